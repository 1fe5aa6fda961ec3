/*
 * Checks how furniture is lifted, carried and set down in the yard. With the moving tool, a use of
 * the sofa starts the carrying, the look then steers it, and a click sets it down if it fits. The
 * sofa's collider bounds show where it stands, its material colour whether it may stay, and
 * yard.Placer whether it is still being carried. The constructor puts the sofa in front of the
 * player for each case.
 */
namespace BranchLine.Tests;

public sealed class PlacingTests : IDisposable
{
    readonly Yard yard = new();
    readonly SceneObject sofa;

    public PlacingTests() =>
        sofa = yard.Root.AddChild(LoungeFurniture.Piece("Sofa", LoungeModels.Sofa, new(new(0, 0, 2.5f), Compass.East)));

    Pilot Pilot => yard.Pilot;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_piece_is_carried_turned_and_set_down_and_the_click_does_not_lift_it_again()
    {
        // The wait gives the placing click time to act on the sofa a second time, which must not
        // happen.
        Pilot.Place(sofa, at: new(5, 0, 5), standingAt: new(5, 0, 2), yaw: 180).Wait(1);

        Assert.False(yard.Placer.isMoving);
        Assert.True(Vector3.Distance(new(5, 0, 5), sofa.Position.Flat()) < 0.1f);
        Assert.Equal(0, sofa.Require<Collider>().Bounds.Min.Y, 0.01f);
        // White means that the tint worn while carrying has been taken off again.
        Assert.Equal(Color.White, sofa.Require<MeshRenderer>().Material.Color);
        Pilot.Use(sofa);
        Assert.True(yard.Placer.isMoving);
    }

    // The sofa is 2.1 m long and stands along z; a wall runs beside it at x = 3. Aimed at the wall or beside it, the sofa
    // stands against the wall and not in it, and fits.
    [Theory]
    [InlineData(2.3f, 0, false)]
    [InlineData(2.8f, 0, true)]
    [InlineData(3, 2, true)]
    public void It_stays_out_of_a_wall(float x, float y, bool againstTheWall)
    {
        // One metre thick around x = 3.5, the wall has its near face at x = 3.
        yard.Block(new(3.5f, 2, 0), new(1, 4, 20));

        Pilot.ChooseTool(ToolType.Move).Use(sofa).LookAt(new Vector3(x, y, 3)).Wait(0.1f);

        var bounds = sofa.Require<Collider>().Bounds;
        // Away from the wall the sofa's centre follows the aim. Against it the aim no longer tells
        // the position, so the sofa's right side is compared with the wall's face.
        Assert.Equal(againstTheWall ? 3 : x, againstTheWall ? bounds.Max.X : sofa.Position.X, 0.02f);
        Assert.True(bounds.Max.X <= 3.01f);
        Assert.Equal(Color.Green, sofa.Require<MeshRenderer>().Material.Color);
        Pilot.Press(Key.MouseLeft);
        Assert.False(yard.Placer.isMoving);
    }

    [Fact]
    public void It_can_be_set_down_only_where_nothing_is_in_the_way()
    {
        // The crate spans x from 2.3 to 2.9 and z from 2.7 to 3.3, so a sofa centred on the aimed
        // point overlaps it.
        yard.Block(new(2.6f, 0.4f, 3), new(0.6f, 0.8f, 0.6f));

        Pilot.ChooseTool(ToolType.Move).Use(sofa).LookAt(new Vector3(2.3f, 0, 3)).Wait(0.1f);

        Assert.Equal(2.3f, sofa.Position.X, 0.02f);
        Assert.Equal(Color.Red, sofa.Require<MeshRenderer>().Material.Color);
        Assert.True(yard.IsShown("BlockedSign"));
        // The click is refused and the sofa stays in hand, so the player can look for another
        // place.
        Pilot.Press(Key.MouseLeft);
        Assert.True(yard.Placer.isMoving);
    }

    /// <summary>
    /// One point lies just ahead of the feet and the other behind them. Followed exactly, either
    /// would put the sofa into the player.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(-0.2f)]
    public void Aimed_at_the_player_s_feet_it_keeps_its_distance_ahead(float ahead)
    {
        Pilot.ChooseTool(ToolType.Move).Use(sofa).LookAt(new Vector3(0.1f, 0, ahead)).Wait(0.1f);

        var (eye, bounds) = (yard.Eye.Position, sofa.Require<Collider>().Bounds);
        // Clamping the eye to the bounds gives the point of the box nearest to it. Flat then
        // leaves out the height, so a low sofa cannot pass merely by being far below the eye.
        var nearest = Vector3.Clamp(eye, bounds.Min, bounds.Max);
        Assert.True((nearest - eye).Flat().Length() >= 0.5f, $"The sofa comes within {(nearest - eye).Flat().Length()} m.");
        Assert.True(Vector3.Dot(sofa.Position - eye, yard.Eye.Forward) > 0);
    }

    [Fact]
    public void It_rests_on_top_of_what_is_aimed_at()
    {
        // Centred at 0.4 and 0.8 high, the block has its top at 0.8, where the sofa's underside
        // must rest.
        yard.Block(new(-3, 0.4f, 2), new(1, 0.8f, 1));

        Pilot.ChooseTool(ToolType.Move).Use(sofa).LookAt(new Vector3(-3, 0.8f, 2)).Wait(0.1f);

        Assert.Equal(0.8f, sofa.Require<Collider>().Bounds.Min.Y, 0.01f);
        Assert.True(yard.Placer.canPlace);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_run_of_keys_and_clicks_costs_the_player_the_piece_or_the_controls(int seed)
    {
        Key[] keys = [Key.Tab, Key.Digit8, Key.Digit1, Key.Escape, Key.M, Key.Q, Key.E, Key.C, Key.Space, Key.MouseLeft, Key.PadY,
            Key.PadA];
        // The seed makes a run repeatable, so a failure can be played again.
        var dice = new Dice(seed);
        Pilot.ChooseTool(ToolType.Move).Use(sofa);
        for (var i = 0; i < 1500; i++)
        {
            Pilot.SetKey(dice.Pick(keys), down: dice.Chance(0.5f));
            yard.MoveMouse(dice.Range(-20f, 20f), dice.Range(-20f, 20f));
        }

        // Half of the draws press a key and may leave it down, so all are let go before the
        // ordinary move that must still succeed.
        Array.ForEach(keys, key => Pilot.SetKey(key, down: false));
        Pilot.Wait(10).Place(sofa, at: new(5, 0, 5), standingAt: new(5, 0, 2)).ChooseTool(ToolType.Mop);

        Assert.Empty(yard.Errors);
    }

    [Fact]
    public void A_second_piece_is_refused_and_stays_ready_for_later()
    {
        var table = yard.Root.AddChild(LoungeFurniture.Piece("Table", LoungeModels.Table, new(new(-4, 0, 0))));
        Pilot.ChooseTool(ToolType.Move).Use(sofa);

        // Calls the handler directly, as aiming at the table would move the carried sofa.
        table.Require<ObjectPlaceHandler>().activate();
        Assert.Same(sofa, yard.Placer.currentObject);

        // Lifting the table afterwards shows that the refusal left nothing behind that blocks it.
        Pilot.Place(sofa, at: new(0, 0, 4), standingAt: default).Use(table);
        Assert.Same(table, yard.Placer.currentObject);
    }
}
