using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>What every turret and building is made of, before the handlers that are its own.</summary>
internal static partial class StructureBuilder
{
    /// <summary>See-through, since a structure under siege flashes without a break.</summary>
    public static Color HitColor { get; } = new(1, 0.3f, 0.25f, 0.45f);

    /// <summary>A building that shows the picture of its name.</summary>
    public static SceneObject Building(string name, StructureBody? body = null) =>
        Assemble(name, new Building { hitColor = HitColor }, body ?? new StructureBody(), "buildings/" + name);

    /// <summary>A turret with a fixed base, if any, and a head that turns about the centre.</summary>
    public static SceneObject Turret(
        string name, string? basePath, string headPath, Vector2 shootPoint, StructureBody? body = null)
    {
        var kind = new Turret { hitColor = HitColor };
        var turret = Assemble(name, kind, body ?? new StructureBody(), headPath, basePath);
        turret.Child("Root").Child("RotTrans").AddChild("ShootPoint").LocalPosition = shootPoint;
        return turret;
    }

    public static SceneObject Assemble(
        string name, Structure kind, StructureBody body, string gfxPath, string? basePath = null)
    {
        var root = new SceneObject("Root");
        if (basePath is not null)
            root.AddChild(Picture("Base", basePath));
        var mount = root.AddChild("RotTrans");
        mount.AddChild(Picture("GFX", gfxPath));
        // With no gun to aim, the mount is free to sway. About the centre, for drops are thrown from the picture.
        if (kind is not Ringhold.Turret)
            mount.Add(new Animator(IdleClips.For(body.Idle, mount)));

        return new SceneObject(name) { Layer = Layers.Structure }
            .With(new SortingGroup())
            .With(new Rigidbody { LinearDrag = 6, IsKinematic = body.Immovable })
            .With(new CircleCollider())
            .With(new BuffableStructure())
            .With(kind)
            .With(body.ClickTrigger)
            .With(body.Landing)
            .With(new Light2D { Radius = body.NightLight, Color = Color.Hex(0xffeedd) })
            .With(
                Shadow(body.ShadowWidth, body.ShadowY),
                root,
                Bar("HealthBar", body.Top + 0.08f),
                Picture("WarningIcon", "widgets/Stunned", SortingOrders.Bar).At(0, body.Top + 0.32f).Hidden(),
                Picture("ProtectIcon", "widgets/Protected", SortingOrders.Bar)
                    .At(body.ShadowWidth * 0.36f, body.ShadowY).Hidden(),
                RangeRing("RangeHolder", GameData.Instance.TurretRangeColor),
                RangeRing("ForbidRangeHolder", GameData.Instance.UnplaceableColor))
            .ExposedToClimates(body);
    }

    /// <summary>The picture that flashes, squashes and carries overlays.</summary>
    public static SceneObject Gfx(this SceneObject structure) => structure.Child("Root").Child("RotTrans").Child("GFX");

    /// <summary>Lays a picture over the body.</summary>
    public static SceneObject WithOverlay(this SceneObject structure, SceneObject overlay)
    {
        structure.Gfx().AddChild(overlay);
        return structure;
    }
}
