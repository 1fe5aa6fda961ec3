namespace BranchLine.Playtest;

/// <summary>
/// Checks after every frame that nothing drawn comes nearer the player's eye than the corners of the picture's near
/// plane. Whatever does is cut open there, and the player sees the inside of a wall, a door leaf or a passenger.
/// </summary>
public sealed class ClearView
{
    readonly World world;
    Scenery? scenery;
    Bounds[] sceneryBoxes = [];

    ClearView(World world) => this.world = world;

    public static void Watch(Playthrough game)
    {
        var view = new ClearView(game.World);
        game.Stepped += () =>
        {
            if (view.Intruder() is { } intruder)
            {
                throw new InvalidOperationException($"The view is inside {intruder.Name}, {intruder.Distance:0.000} m from the eye " +
                    $"at {Camera.Main?.Owner.Position}. {game.Pilot.Situation()}");
            }
        };
    }

    /// <summary>For a world that is stepped by other means.</summary>
    public static ClearView Of(World world) => new(world);

    /// <summary>From the eye to a corner of the near plane, which is as near as the view draws anything whole.</summary>
    public static float Reach(Camera camera, Vector2 screen)
    {
        var focal = camera.FocalLengthInPixels;
        return camera.Near * new Vector3(screen / 2, focal).Length() / focal;
    }

    /// <summary>The nearest drawn thing that reaches nearer the eye than that, but for the player's own arms and hands.</summary>
    static (string Name, float Distance)? Intruder(World world, Camera camera, SceneObject player, Scenery? scenery,
        Bounds[] sceneryBoxes)
    {
        var eye = camera.Owner.Position;
        var reach = Reach(camera, world.ScreenSize);
        var around = Bounds.Around(eye, new Vector3(2 * reach));
        (string, float)? nearest = null;
        var pushed = TrollyController.instance?.trollyCharacter;

        // The piece in the move tool's grip is the hands' business, and is drawn as they see fit.
        var placing = ObjectPlacer.instance?.currentObject;

        foreach (var renderer in world.Rendering.Meshes)
        {
            var isOwn = renderer.Owner.IsWithin(player) && !IsWithin(renderer.Owner, pushed);
            if (!renderer.Bounds.Overlaps(around) || isOwn || IsWithin(renderer.Owner, placing))
                continue;
            var toWorld = renderer.Owner.ToWorld;
            foreach (var piece in renderer.Model.Pieces)
                Consider(piece, toWorld, Named(renderer.Owner));
        }

        if (scenery is not null)
        {
            for (var i = 0; i < scenery.Placements.Count; i++)
            {
                if (sceneryBoxes[i].Overlaps(around))
                    Consider(scenery.Placements[i].Piece, scenery.Placements[i].ToWorld, $"the scenery about {Vector3.Round(sceneryBoxes[i].Centre * 10) / 10}");
            }
        }

        return nearest;

        void Consider(ModelPiece piece, Matrix4x4 toWorld, string name)
        {
            var vertices = piece.Mesh.Vertices;
            var indices = piece.Mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = Vector3.Transform(vertices[indices[i]].Position, toWorld);
                var b = Vector3.Transform(vertices[indices[i + 1]].Position, toWorld);
                var c = Vector3.Transform(vertices[indices[i + 2]].Position, toWorld);
                var point = NearestOnTriangle(eye, a, b, c);
                var distance = Vector3.Distance(eye, point);
                if (distance < reach && (nearest is null || distance < nearest.Value.Item2))
                    nearest = ($"{name} ({piece.Material.Name}, at {point})", distance);
            }
        }
    }

    /// <summary>What the player's view is inside of just now, if anything.</summary>
    public (string Name, float Distance)? Intruder()
    {
        if (world.Rendering.View is not { IsMain: true } camera || DravPlayer.Instance?.Owner is not { } player)
            return null;
        if (world.Rendering.Scenery?.Scenery is { } now && now != scenery)
        {
            scenery = now;
            sceneryBoxes = [.. now.Placements.Select(each => each.Piece.Mesh.Bounds.Transformed(each.ToWorld))];
        }

        var shown = world.Rendering.Scenery?.Scenery == scenery ? scenery : null;
        return Intruder(world, camera, player, shown, sceneryBoxes);
    }

    static string Named(SceneObject thing) => thing.Parent is { } parent ? $"{Named(parent)}/{thing.Name}" : thing.Name;

    static bool IsWithin(SceneObject thing, SceneObject? ancestor) => ancestor is not null && thing.IsWithin(ancestor);

    /// <summary>The point of a triangle that lies nearest a point.</summary>
    static Vector3 NearestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        var denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
