/*
 * Draws small scenes on a Stage and compares single points of the picture, in world units, with
 * expected colours. Picture makes a sprite from SVG shapes, Place puts a renderer into the scene,
 * and AssertColor checks the colour at a point. Where nothing is drawn the picture is black. With
 * the default view box 128 SVG units make one world unit at scale 1, and most of the expected
 * numbers follow from that.
 */
namespace Ringhold.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_sprite_stands_upright_on_its_pivot_and_stays_sharp_when_magnified()
    {
        // SVG counts y downwards, so red is the upper half and the pivot is the lower left corner.
        // At scale 2 the flag covers x 0 to 2 and y 0 to 1.
        var flag = stage.Picture(
            "Flag",
            """<path d="M-64-32H64V0H-64Z" fill="#f00"/><path d="M-64 0H64V32H-64Z" fill="#00f"/>""",
            """viewBox="-64 -32 128 64" data-pivot="-64 32" """);
        var renderer = stage.Place(new SpriteRenderer(flag), scale: 2);
        stage.AssertColor(0xff0000, 1.8f, 0.8f);
        stage.AssertColor(0x0000ff, 1.8f, 0.2f);
        stage.AssertColor(0x000000, -0.2f, 0.2f);

        // Now the flag is 20 units high from y -10, which puts the border between the colours at
        // 0. One SVG unit is about 0.31 world units wide here, so a picture merely stretched would
        // blur at 0.08.
        renderer.SceneObject.At(-4, -10).SetScale(40);
        stage.AssertColor(0xff0000, 0, 0.08f);
        stage.AssertColor(0x0000ff, 0, -0.08f);
    }

    [Theory]
    [InlineData("""viewBox="0 0 128 128" """, "<g>")]
    [InlineData("""viewBox="0 0 128 128" data-pivot="64" """, "")]
    [InlineData("", "")]
    public void A_broken_or_missing_picture_is_reported_with_its_path(string attributes, string shapes)
    {
        // This has to come first, while the picture does not exist; the next call writes it in a
        // broken form.
        Assert.Contains("Bad.svg", Assert.Throws<ContentException>(() => Art.Sprite("Bad")).Message);
        var fault = Assert.Throws<ContentException>(() => stage.Picture("Bad", shapes, attributes));
        Assert.Contains("Bad.svg", fault.Message);
    }

    [Fact]
    public void A_group_sorts_by_its_ground_position_with_its_parts_in_tree_order_unless_their_order_differs()
    {
        // The group stands at y -1, in front of the white square at 0, although its parts lie at
        // 0.1 and 0.2 and would fall behind it on their own.
        var jumper = stage.Place(new SortingGroup(), y: -1).SceneObject;
        jumper.AddChild("Body").At(0, 1.1f).With(new SpriteRenderer(stage.Square) { Color = Color.Red });
        var hat = jumper.AddChild("Hat").At(0.5f, 1.2f).Add(new SpriteRenderer(stage.Square) { Color = new(0, 1, 0) });
        stage.Place(new SpriteRenderer(stage.Square));
        stage.AssertColor(0xff0000, -0.3f, 0);
        stage.AssertColor(0x00ff00, 0.3f, 0);

        // A lower order puts the hat behind the body even though it comes later in the tree.
        hat.SortingOrder = -1;
        stage.AssertColor(0xff0000, 0.3f, 0);

        // The group is now behind the white square. The body lies at -0.2, in front of it by its
        // own position, but the group's position decides.
        jumper.LocalY = 0.1f;
        jumper.Child("Body").LocalY = -0.3f;
        stage.AssertColor(0xffffff, -0.3f, 0);
    }

    [Fact]
    public void A_crowd_looks_the_same_once_it_is_painted_on_several_cores()
    {
        stage.AssertColor(0x000000, 0, 0);
        var dice = new Random(1);
        // Large pictures get pages of their own, which break batches, also in the middle of a renderer's quads.
        var large = stage.Picture("Large", """<circle cx="64" cy="64" r="60" fill="#fff"/>""");
        for (var i = 0; i < 3000; i++)
        {
            var color = Color.Hex(dice.Next(1 << 24));
            var line = stage.Place(new LineRenderer { Color = color, Width = 0.1f }, dice.Range(-5f, 5f), i % 9 - 4);
            line.SetPoints(Vector2.Zero, dice.InUnitDisc());
            // Only six of the 3000 pictures are large, those at 0, 500 and so on up to 2500.
            var (picture, size) = i % 500 == 0 ? (large, 6f) : (stage.Square, 0.3f);
            line.SceneObject.Add(new SpriteRenderer(picture) { Color = color, DrawScale = size });
        }

        stage.Place(new NightOverlay { Color = Color.Hex(0x404080), SortingOrder = 0 });
        stage.Place(new Light2D(), 1, 1, scale: 3);
        stage.Place(new LineRenderer { Width = 0.2f, SortingOrder = 1 }).SetPoints(Vector2.Zero, Vector2.One);

        // Nothing in the scene changes between the two draws, so a byte that differs can only come
        // from the way the frame was painted.
        using var alone = stage.Rig.Draw();
        using var together = stage.Rig.Draw();
        Assert.Equal(alone.Bytes, together.Bytes);
    }

    [Fact]
    public void Each_material_effect_shows()
    {
        var dot = stage.Picture("Dot", """<rect x="32" y="32" width="64" height="64" fill="#f00"/>""");
        // At scale 8 the picture spans -4 to 4 and its red square -2 to 2. Thus y 3 lies in the
        // clear margin, which a flash must leave alone, and y 2.2 just outside the edge, where the
        // outline runs. Cutting 0.4 from below removes 3.2 units, up to y -0.8, so -1 is gone and
        // -0.6 remains.
        var renderer = stage.Place(new SpriteRenderer(dot), scale: 8);
        (Action<Material> Set, int Color, float Y)[] cases =
        [
            (m => (m.HitEffectColor, m.HitEffectBlend) = (new Color(0, 0, 1), 0.5f), 0x800080, 0),
            (m => m.HitEffectBlend = 1, 0x000000, 3),
            (m => m.OutlineAlpha = 1, 0xffffff, 2.2f),
            (m => m.HsvSaturation = 0, 0x4c4c4c, 0),
            (m => m.HsvBright = 0.5f, 0x800000, 0),
            (m => m.Alpha = 0.25f, 0x400000, 0),
            (m => m.ClipUvDown = 0.4f, 0x000000, -1),
            (m => m.ClipUvDown = 0.4f, 0xff0000, -0.6f),
        ];
        // Each case gets a new material, so no effect carries over from the one before.
        foreach (var (set, color, y) in cases)
        {
            set(renderer.Material = new Material(renderer.SceneObject));
            stage.AssertColor(color, 0, y);
        }
    }

    [Fact]
    public void A_flash_spares_the_ink()
    {
        // The right half shows only the dark ground colour, which must survive a full flash that
        // turns the blue left half white.
        var badge = stage.Picture("Badge",
            """<rect width="128" height="128" fill="#2b2238"/><rect width="64" height="128" fill="#4a86d8"/>""");
        stage.Place(new SpriteRenderer(badge), scale: 8).Material.HitEffectBlend = 1;

        stage.AssertColor(0xffffff, -2, 0);
        stage.AssertColor(0x2b2238, 2, 0);
    }

    [Fact]
    public void The_texture_offset_slides_tiles_and_dashes_the_same_way()
    {
        var half = stage.Picture("Half", """<rect width="64" height="128" fill="#fff"/>""");
        var tiles = stage.Place(new LineRenderer { Width = 1, Texture = half });
        tiles.SetPoints(new Vector2(-2, 0), new Vector2(2, 0));
        var line = stage.Place(new LineRenderer { Width = 0.2f, DashLength = 1, Material = tiles.Material }, y: 2);
        line.SetPoints(new Vector2(-2, 0), new Vector2(2, 0));
        // Tiles and dashes repeat every unit from x -2, and their first half is white. So 1.07
        // lies at 0.07, which is white, and 1.72 at 0.72, which is clear. An offset of -0.3 moves
        // these to 0.77 and 0.42 and swaps the colours.
        foreach (var (offset, atStart, atMiddle) in new[] { (0, 0xffffff, 0), (-0.3f, 0, 0xffffff) })
        {
            tiles.Material.TextureOffset = new Vector2(offset, 0);
            foreach (var y in new[] { 0, 2 })
            {
                stage.AssertColor(atStart, 1.07f, y);
                stage.AssertColor(atMiddle, 1.72f, y);
            }
        }
    }

    [Fact]
    public void Night_darkens_all_but_what_is_lit_or_ordered_above_it()
    {
        stage.Place(new SpriteRenderer(stage.Square), scale: 10);
        var night = stage.Place(new NightOverlay { Color = Color.Hex(0x404080) });
        stage.Place(new Light2D(), 2, 2, scale: 3);
        // An order equal to that of the night is enough to be drawn above it and stay white.
        stage.Place(new SpriteRenderer(stage.Square) { SortingOrder = night.SortingOrder }, -3, -3);
        stage.AssertColor(0xffffff, 3, 2);
        // This point is 4 units from the light, so the white ground takes on the colour of the
        // night.
        stage.AssertColor(0x404080, 2, -2);
        stage.AssertColor(0xffffff, -3, -3);
    }

    [Fact]
    public void Nothing_is_lost_when_the_atlas_overflows_and_is_rebuilt()
    {
        // This square is drawn from the start and checked after each new picture, so it must
        // outlive every rebuild.
        stage.Place(new SpriteRenderer(stage.Square) { Color = Color.Red }, 4, 4);
        for (var i = 0; i < 60; i++)
        {
            // The blue part rises by 4 with each picture, up to 236, so a picture mistaken for
            // another shows in the colour. The same number serves as the expected colour.
            var picture = stage.Picture($"Shade{i}", $"""<rect width="128" height="128" fill="#0000{i * 4:x2}"/>""");
            var renderer = stage.Place(new SpriteRenderer(picture) { SortingOrder = -1 }, scale: 25);
            stage.AssertColor(i * 4, 0, 0);
            stage.AssertColor(0xff0000, 4, 4);
            renderer.SceneObject.Destroy();
        }
    }

    /// <summary>
    /// Faded one by one, red gives 0x800000 on black, and half white over that gives 0.5 + 0.25 =
    /// 0.75, or 0xbf, in red. Faded as one, white first hides the red and is then halved to
    /// 0x808080.
    /// </summary>
    [Theory]
    [InlineData(false, 0xbf8080)]
    [InlineData(true, 0x808080)]
    public void A_panel_that_fades_as_one_hides_what_its_parts_overlap(bool asOne, int overlap)
    {
        // A unit of the world is 108 canvas units: the two squares, three units across, share the middle one.
        var red = new Image("Red", stage.Square) { Color = Color.Red }.Sized(324, 324).At(-108, 0);
        var white = new Image("White", stage.Square).Sized(324, 324).At(108, 0);
        var group = new CanvasGroup { Alpha = 0.5f, FadesAsOne = asOne };
        Scene.Add(new Canvas("Panel")).AddChild(new UiNode("Cloud").With(red).With(white).With(group));
        stage.AssertColor(overlap, 0, 0);
        stage.AssertColor(0x800000, -1.5f, 0);
        stage.AssertColor(0x808080, 1.5f, 0);

        // At full alpha the way of fading makes no difference: white, added last, covers the red.
        group.Alpha = 1;
        stage.AssertColor(0xffffff, 0, 0);
    }
}
