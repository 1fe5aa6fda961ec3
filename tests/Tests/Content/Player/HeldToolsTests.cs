namespace BranchLine.Tests;

public sealed class HeldToolsTests : IDisposable
{
    /// <summary>Round the aim point, as a fraction of the screen's height, where no tool may come.</summary>
    const float AimRoom = 0.06f;

    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    // Drawn over the world, a tool never pokes into a bin or a wall beside the player, and held low and aside it never
    // covers what the player aims at: the switch that the torch lights, the stain under the mop.
    [Theory]
    [InlineData(ToolType.Flashlight)]
    [InlineData(ToolType.Garbage)]
    [InlineData(ToolType.Paint)]
    [InlineData(ToolType.Tile)]
    [InlineData(ToolType.Wall)]
    [InlineData(ToolType.Mop)]
    [InlineData(ToolType.Move)]
    public void A_tool_in_hand_is_drawn_over_the_world_and_clear_of_the_aim(ToolType tool)
    {
        yard.Pilot.ChooseTool(tool).Wait(1);

        var camera = yard.Rig.Camera;
        var (centre, room) = (yard.World.ScreenSize / 2, yard.World.ScreenSize.Y * AimRoom);
        var shown = yard.Rig.Tools[tool].ToolObject!.SelfAndDescendants()
            .SelectMany(part => part.Components).OfType<MeshRenderer>().Where(look => look.Owner.IsActiveInScene).ToList();
        Assert.NotEmpty(shown);
        foreach (var look in shown)
        {
            Assert.Contains(yard.World.Rendering.OnTop, over => over.Enabled && look.Owner.IsWithin(over.Owner));
            // A beam of light may cross the aim: it is what lights it.
            var corners = new List<Vector3>();
            foreach (var piece in look.Model.Pieces.Where(piece => !piece.Material.Transparent))
            {
                foreach (var vertex in piece.Mesh.Vertices)
                    corners.Add(camera.ToScreen(Vector3.Transform(vertex.Position, look.Owner.ToWorld)));
            }

            Assert.All(corners, corner => Assert.True(corner.Z > camera.Near, $"{look.Owner.Name} comes nearer than the view draws."));
            var onScreen = corners.Aggregate(Bounds.Empty, (all, corner) => all.Including(corner));
            var covers = onScreen.Min.X < centre.X + room && onScreen.Max.X > centre.X - room
                && onScreen.Min.Y < centre.Y + room && onScreen.Max.Y > centre.Y - room;
            Assert.False(covers, $"{look.Owner.Name} spans {onScreen} on a screen whose aim is at {centre}.");
        }
    }
}
