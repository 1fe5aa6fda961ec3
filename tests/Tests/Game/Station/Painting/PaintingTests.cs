/*
 * Checks paint tins, the brush and the walls, including what survives leaving the game and
 * returning. Deliver has the brush generate a tin as a purchase would and returns the newest one,
 * and Dip activates a tin and runs the game long enough for the paint to move. A new tin holds 300
 * and a full brush 100. Tests compare the live objects with the saved bucket records, and xUnit
 * gives each test its own playthrough.
 */
namespace BranchLine.Tests;

public sealed class PaintingTests : IDisposable
{
    readonly Playthrough game = Playthrough.From(Saves.Before("PaintWalls"));

    static PaintBrush Brush => Singleton<PaintBrush>.Required;

    /// <summary>
    /// Searches the scenes at each access, so after QuitAndReturn it yields the reloaded tins and
    /// not the old ones.
    /// </summary>
    List<ColorSelection> Tins => [.. game.World.Scenes.FindAll<ColorSelection>()];
    List<ShabbyWall> Walls => [.. game.World.Scenes.FindAll<ShabbyWall>()];

    /// <summary>
    /// The empty collection stands in when nothing has been saved, so a test can check for no
    /// records without a special case.
    /// </summary>
    IEnumerable<float> SavedPaint =>
        game.Saved("PAINT_BUCKETS", new PaintBucketCollection()).buckets.Select(tin => tin.remainingPaint);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tin_gives_what_the_brush_lacks_once_however_fast_it_is_tapped()
    {
        var tin = Deliver(Color.Red);
        Dip(tin);
        Brush.paintUsed(50);
        // At 50 of 100 the brush shows a colour halfway between white and red.
        Assert.Equal(new Color(1, 0.5f, 0.5f), Brush.brushColor.Materials[1].Color);

        // Two activations with no time between them may take only the 50 that the brush lacks: 300
        // - 100 - 50 = 150.
        tin.activate();
        Dip(tin);
        Assert.Equal((100, Color.Red, 150), (Brush.paintAmount, Brush.brushColor.Materials[1].Color, tin.paintAmount));

        // A full brush takes nothing, so it stays red and the green tin keeps its 300.
        Dip(Deliver(Color.Green));
        Assert.Equal(Color.Red, Brush.currentColor);
        Assert.Equal([150, 300], SavedPaint);
    }

    [Fact]
    public void Tins_come_back_in_their_places_with_only_the_paint_that_is_left()
    {
        Vector3[] places = [Deliver(Color.Red).Owner.Position, Deliver(Color.Green).Owner.Position];
        game.QuitAndReturn();
        // The brush is empty after the restart, so this dip takes 100 from the green tin alone.
        Dip(Tins[1]);
        game.QuitAndReturn();

        Assert.Equal([(Color.Red, 300), (Color.Green, 200)], Tins.Select(tin => (tin.myColor, tin.paintAmount)));
        Assert.Equal(places, Tins.Select(tin => tin.Owner.Position));
        Assert.NotEqual(places[0], places[1]);
    }

    [Fact]
    public void A_tin_bought_after_a_restart_never_takes_an_older_one_s_record()
    {
        // Each round buys one tin in a newly loaded game. If a new tin reused an older one's
        // record, fewer than three would come back.
        for (var start = 0; start < 3; start++)
        {
            Deliver(Color.Red);
            game.QuitAndReturn();
        }

        Assert.Equal(3, Tins.Count);
    }

    [Fact]
    public void A_template_that_is_no_tin_is_reported_and_neither_stacked_nor_saved()
    {
        Brush.paintBucketPrefab = () => new SceneObject("Crate");
        game.ExpectError("Paint bucket prefab is missing ColorSelection component!");

        Brush.GeneratePaintBucket(new ShopItem { itemName = "Paint", prizeText = new() });

        Assert.Single(game.Errors);
        Assert.Empty(PaintGeneratingPoint.instance!.boxes);
        Assert.Empty(SavedPaint);
    }

    /// <summary>
    /// The first dip fills an empty brush with 100, and using paint before it must not push the
    /// amount below zero. The remaining 200 goes in two dips of 100 or twenty of 10, making 3 and
    /// 21.
    /// </summary>
    [Theory]
    [InlineData(100, 3)]
    [InlineData(10, 21)]
    public void An_emptied_tin_leaves_the_table_and_the_save(float usedBetweenDips, int dips)
    {
        var tin = Deliver(Color.Red);
        for (var dip = 0; dip < dips; dip++)
        {
            Assert.Single(SavedPaint);
            Brush.paintUsed(usedBetweenDips);
            Dip(tin);
            // Holds after the last dip too: the paint in an emptied tin keeps some height until
            // the tin is removed.
            Assert.True(tin.ColorRenderer.Owner.LocalScale.Y > 0);
        }

        game.Run(1);
        Assert.Empty(Tins);
        Assert.Empty(SavedPaint);

        // The removed tin leaves a null entry in the boxes list. The next delivery reports and
        // drops it, so the error has to be expected beforehand.
        game.ExpectError("Box at index 0 is NULL. Removing it.");
        Assert.Equal(Deliver(Color.Green).Owner, Assert.Single(PaintGeneratingPoint.instance!.boxes));
    }

    [Fact]
    [Trait("Category", "Long")]
    public void A_skip_after_a_restart_paints_the_other_walls_and_any_may_then_be_painted_again()
    {
        game.Pilot.Begin("PaintWalls").FillBrush("Rose").WorkOn(Walls[0]);
        var rose = Brush.currentColor;
        game.QuitAndReturn();
        Assert.Equal([true, false, false, false, false, false], Walls.Select(wall => wall.IsPainted));

        game.Pilot.Begin("PaintWalls").Skip().Finish("PaintWalls").FillBrush().WorkOn(Walls[1]);
        game.QuitAndReturn();

        Assert.All(Walls, wall => Assert.True(wall.IsPainted));
        // Only the wall painted before the restart and the one repainted after the skip are rose.
        // The other four count as painted but carry another colour.
        Assert.Equal([true, true, false, false, false, false],
            Walls.Select(wall => wall.Owner.Require<MeshRenderer>().Material.Color == rose));
        Assert.True(game.IsShown("HallTrimmings"));
    }

    [Fact]
    public void A_wall_that_is_already_the_brush_s_colour_says_so_and_a_click_on_it_costs_no_paint()
    {
        game.Pilot.Begin("PaintWalls").Skip().Finish("PaintWalls").FillBrush().AimAt(Walls[0].Owner).Wait(0.2f);
        var paint = Brush.paintAmount;
        Assert.Contains(game.World.Scenes.FindAll<Label>(), label => label.Text.EndsWith(PaintHandler.SameColourHint));

        // The three seconds give any painting that the click might start time to use paint, so an
        // unchanged amount means something.
        game.Pilot.Press(Key.MouseLeft).Wait(3);

        Assert.Equal(paint, Brush.paintAmount);
        Assert.False(SurfaceAction.IsAnyAtWork);
    }

    ColorSelection Deliver(Color color)
    {
        // The new tin is stacked at the end of the list, which is why the last box is the one
        // returned.
        Brush.GeneratePaintBucket(new ShopItem { itemName = "Paint", paintColor = color, prizeText = new() });
        return PaintGeneratingPoint.instance!.boxes[^1].Require<ColorSelection>();
    }

    void Dip(ColorSelection tin)
    {
        tin.activate();
        game.Run(0.15f);
    }
}
