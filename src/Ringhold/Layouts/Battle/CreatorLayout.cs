/*
 * Turns a battle scene into the level creator. AddTo switches off the canvases already there,
 * builds the panel, gives its controls to a CreatorManager, then adds the cursor and the ring's
 * edge and frames the camera. Its helpers make the tabbed pages, the templates of their entries
 * and the world objects. The level's name and centerrange are read from GameData as it runs, so
 * the level must be set before the call.
 */
using Ringhold.Templates;
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The level creator: one panel down the left side, and the whole ring in view beside it.</summary>
internal static class CreatorLayout
{
    private const float Inner = 440;
    /// <summary>
    /// The inner width and the panel's two side insets of 20.
    /// </summary>
    private const float PanelWidth = Inner + 40;
    private const float PaletteHeight = 520;

    /// <summary>
    /// Call it once the battle's own panels are in the scene. The loop reaches only canvases
    /// present at that moment, and the creator's own canvas has to be added after it or would be
    /// switched off with them.
    /// </summary>
    public static void AddTo(SceneObject scene, BattleManager battle, SceneObject environmentParent)
    {
        // There is no battle for its panels to show or steer.
        foreach (var battlePanel in scene.Subtree().OfType<Canvas>())
            battlePanel.Active = false;

        var tabs = new ToggleGroup();
        var objects = Page(tabs, "objects/Tree", EType.EObj, isOn: true);
        var hostile = Page(tabs, "enemy-structures/OrcCave", EType.EStructure);
        var structures = Page(tabs, "turrets/Cannon", EType.Structure);
        // Each row fills the inner width of 440 exactly: three tabs of 140 with two gaps of 10, or
        // buttons and fields of 200 and 230 with one gap. A wider control needs room taken from
        // its neighbour.
        var panel = Panel(PanelWidth).AsColumn(10, new Insets(20, 18, 20, 28)).Docked(Anchor.Left, 12).With(
            Line(Label("TEST_LEVEL", 36), Plain(GameData.CurrentLevelName, 36).Colored(Palette.Gold), Spring(),
                Plain("", SmallSize).Colored(Palette.Muted).As(out var place)),
            Row(10, objects.Tab, hostile.Tab, structures.Tab),
            new UiNode("Pages").Sized(Inner, PaletteHeight).With(objects.List, hostile.List, structures.List),
            Plain("", 30).Colored(Palette.Gold).Sized(Inner, 38).As(out var chosen),
            Label("CREATOR_HINT", 22).Colored(Palette.Muted).Sized(Inner, 62),
            Row(10,
                InputField(200, Label("TEST_LEVEL"), out var level).Tagged("CreatorLevel"),
                Button("TEST_LOAD").Sized(230, 84).Tagged("CreatorLoad").As(out var load)),
            Row(10,
                Button("CREATOR_CLEAR", tone: Tone.Red).Sized(200, 84).Tagged("CreatorClear").As(out var clear),
                Button("CREATOR_SAVE", tone: Tone.Gold).Sized(230, 84).Tagged("CreatorSave").As(out var save)));

        var creator = new Canvas("Creator", 48).Rooted(shown: false, panel).Add(new CreatorManager
        {
            eSlotPrefab = Entry(icon => new EStructureSlot { estructureIcon = icon }),
            eSlotParent = hostile.Entries,
            eObjSlotPrefab = Entry(icon => new EObjSlot { estructureIcon = icon }),
            eobjParent = objects.Entries,
            structureSlotPrefab = Entry(icon => new StructureSlot { estructureIcon = icon }),
            structureSlotParent = structures.Entries,
            environmentParent = environmentParent,
            levelInputField = level,
            cameraController = battle.CameraController,
            boardSystem = battle.BoardSystem,
        });
        // The handlers are methods of the manager, which itself needs the level field from the
        // panel. So the panel is built first, then the manager, and the buttons are wired last.
        load.OnClick(creator.OnLoadBtnClick);
        clear.OnClick(creator.OnClearBtnClick);
        save.OnClick(creator.OnSaveBtnClick);
        scene.With(creator.SceneObject, Cursor(chosen, place), Edge());
        FrameRing(battle.CameraController.cam);
    }

    private static UiNode Line(params ReadOnlySpan<SceneObject> items) =>
        new UiNode("Line").Sized(Inner, 48).AsRow(10, new Insets(8, 0)).With(items);

    /// <summary>
    /// Makes a tab and the list it shows. The kind serves only to tag the tab; what fills the list
    /// is added to the returned Entries by their owner.
    /// </summary>
    private static (KitToggle Tab, Image List, UiNode Entries) Page(
        ToggleGroup tabs, string icon, EType kind, bool isOn = false)
    {
        // Four cells of 92 with three gaps of 8 come to 392, which leaves 48 of the list's width
        // over.
        var entries = Grid(4, new Vector2(92, 92), 8);
        var list = ScrollList(Inner, PaletteHeight, entries);
        // Set by hand because the handler below is attached after IsOn and hears only later
        // changes. Without this line the lists of the unselected tabs would start out visible,
        // over the first.
        list.Active = isOn;
        var tab = Choice(new Toggle { Group = tabs, IsOn = isOn }, Icon(icon, 62)).Sized(140, 88).Tagged(kind + "Tab");
        tab.Toggle.ValueChanged += on => list.Active = on;
        return (tab, list, entries);
    }

    /// <summary>
    /// The factory makes a new toggle, icon and behaviour each time it runs, so entries share no
    /// state. The behaviour is given the icon so that it can set the picture, which is empty here.
    /// </summary>
    private static Template Entry(Func<Image, PaletteEntry> behaviour) => new("Entry", () =>
    {
        // The cast picks the overload that takes a sprite, as a bare null would fit a path as
        // well.
        var entry = Choice(new Toggle(), Icon((Sprite?)null, 70).As(out var icon));
        entry.Toggle.ValueChanged += entry.Add(behaviour(icon)).OnToggle;
        return entry;
    });

    private static KitToggle Choice(Toggle toggle, Image icon) =>
        new KitToggle("Choice", Face(Tone.Plum), toggle, new Image("Chosen", Face(Tone.Blue)).Stretched())
            .With(icon.At(0, 4));

    /// <summary>
    /// Lives in the world, not on the canvas, yet writes to two texts of the panel, which must
    /// therefore be built before it.
    /// </summary>
    private static SceneObject Cursor(Text nameText, Text placeText)
    {
        var ghost = Widgets.Picture("Ghost", null, SortingOrders.DragPreview, Color.White.WithAlpha(0.6f));
        var bin = Widgets.Picture("Bin", "ui/glyphs/Trash", SortingOrders.DragPreview, Palette.Red).At(0.45f, 0.45f);
        return new SceneObject("Cursor").With(ghost, bin).With(new CreatorCursor
        {
            ghost = ghost.Get<SpriteRenderer>(),
            bin = bin,
            nameText = nameText,
            placeText = placeText,
        });
    }

    // The gloom only hints at where the playable circle ends.
    private static SceneObject Edge()
    {
        // Both pairs straddle the radius, so the line is centred on it: a centerrange of 5 gives
        // 4.96 to 4.98 inside and 5.02 to 5.04 outside.
        var radius = GameData.CurrentLevelData.centerrange;
        return new SceneObject("Edge").With(new RingRenderer
        {
            InnerRadius = (radius - 0.04f, radius - 0.02f),
            OuterRadius = (radius + 0.02f, radius + 0.04f),
            Color = Palette.Cream.WithAlpha(0.7f),
            SortingOrder = SortingOrders.Aura,
        });
    }

    /// <summary>
    /// Fits the ring, with a margin of 0.8, into the screen beside the panel. On a screen of 1920
    /// by 1080 with a centerrange of 5, 1440 by 1080 is free, so 11.6 units span 1080 points. The
    /// orthographic size becomes 5.8 and the camera moves about 2.58 to the left.
    /// </summary>
    private static void FrameRing(Camera camera)
    {
        var free = Screen.Size - new Vector2(PanelWidth, 0);
        var unitsPerPoint = 2 * (GameData.CurrentLevelData.centerrange + 0.8f) / Math.Min(free.X, free.Y);
        // The orthographic size is half the height of the view, hence the division by two.
        camera.OrthographicSize = unitsPerPoint * Screen.Size.Y / 2;
        // Moving the camera left by half the panel's width shifts the world right by as much, to
        // the middle of the free part.
        camera.SceneObject.LocalX = -unitsPerPoint * PanelWidth / 2;
    }
}
