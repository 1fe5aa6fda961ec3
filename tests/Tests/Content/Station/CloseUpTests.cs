/*
 * Walks the player at an object from up to eight sides and compares the eye's shortest distance to
 * its triangles with how far the near plane's corners reach. Palm and Standing each return a
 * middle to aim at and a function giving the Surfaces to measure. The function is called on every
 * frame, so a passenger's meshes are measured in the pose they have then. Surface does the
 * geometry in the model's own space.
 */
using static BranchLine.Content.StationPlan;

namespace BranchLine.Tests;

/// <summary>The picture is cut at the near plane, so whatever comes nearer the eye than its corners is seen through.</summary>
public sealed class CloseUpTests
{
    const float Approach = 2.2f;
    const int Bearings = 8;
    const int Frames = 90;

    public static TheoryData<string> Things => ["a palm", "a passenger"];

    [Theory]
    [MemberData(nameof(Things))]
    public void Walking_into_it_keeps_the_near_plane_out_of_it(string thing)
    {
        using var game = Playthrough.From(Saves.Finished);
        var passengers = game.World.Scenes.FindAll<BasicAI>().ToList();
        // Nobody else may stand in the way or stop the walk early; Standing shows its one
        // passenger again.
        passengers.ForEach(passenger => passenger.Owner.Hide());
        var (middle, surfaces) = thing switch
        {
            "a palm" => Palm(Hall.Palms[1]),
            _ => Standing(passengers[0], new(0, 0, 5.3f)),
        };

        var camera = Camera.Main!;
        // The near distance is measured straight ahead, so the slanted distance to a corner is
        // that divided by the cosine of the angle between them. With a near plane at 0.1 m and a
        // cosine of 0.8, the reach is 0.125 m.
        var reach = camera.Near / Vector3.Dot(camera.RayThrough(default).Direction, camera.Owner.Forward);
        var closest = float.MaxValue;
        for (var bearing = 0; bearing < Bearings; bearing++)
        {
            var start = middle + Rotations.Yaw(360f * bearing / Bearings).Rotate(Vector3.UnitZ) * Approach;
            // A start beyond the hall's bounds would have a wall between it and the thing, so that
            // side is left out.
            if (!Hall.Bounds.Contains(start with { Y = 1 }))
                continue;

            game.Pilot.Player.Owner.Position = start with { Y = PlayerRig.CentreHeight };
            game.Pilot.LookAt(middle with { Y = 1.3f }).SetKey(Key.W, down: true);
            for (var frame = 0; frame < Frames; frame++, game.Step())
                closest = MathF.Min(closest, surfaces().Min(surface => surface.DistanceTo(camera.Owner.Position)));
            game.Pilot.SetKey(Key.W, down: false);
        }

        Assert.True(closest > reach, $"The eye came within {closest:0.000} m of {thing}; the near plane reaches {reach:0.000} m.");
    }

    static (Vector3, Func<IEnumerable<Surface>>) Palm(Spot palm)
    {
        // The model is scaled to the height the plan gives the palm. It stands still, so its
        // surface is made once and returned on every frame.
        var scale = palm.Size.Y / Plants.PottedPalm.Bounds.Size.Y;
        Surface[] leaves = [new(Plants.PottedPalm, Matrix4x4.CreateScale(scale) * palm.ToWorld)];
        return (palm.Position, () => leaves);
    }

    static (Vector3, Func<IEnumerable<Surface>>) Standing(BasicAI passenger, Vector3 at)
    {
        // The routines and the agent are stopped before the pose is set, so that neither walks the
        // passenger away from the middle being aimed at.
        passenger.StopRoutines();
        passenger.Owner.Require<NavAgent>().Enabled = false;
        passenger.Owner.SetWorldPose(at, Rotations.Yaw(20));
        passenger.Owner.Show();
        return (at, () => passenger.Owner.AllInTree<MeshRenderer>().Select(mesh => new Surface(mesh.Model, mesh.Owner.ToWorld)));
    }

    sealed record Surface(Model Model, Matrix4x4 ToWorld)
    {
        /// <summary>For a pose that scales alike in every direction, as every model's here does.</summary>
        public float DistanceTo(Vector3 point)
        {
            Matrix4x4.Invert(ToWorld, out var toModel);
            var (local, closest) = (Vector3.Transform(point, toModel), float.MaxValue);
            foreach (var piece in Model.Pieces)
            {
                var (corners, indices) = (piece.Mesh.Vertices.ToArray(), piece.Mesh.Indices.ToArray());
                for (var i = 0; i < indices.Length; i += 3)
                {
                    var (a, b, c) = (corners[indices[i]].Position, corners[indices[i + 1]].Position, corners[indices[i + 2]].Position);
                    closest = MathF.Min(closest, Vector3.Distance(local, Nearest(local, a, b, c)));
                }
            }

            // The distance was found in model units, so it is multiplied by the length that the
            // pose gives a unit vector: 0.1 in a model drawn at twice its size is 0.2 m.
            return closest * Vector3.TransformNormal(Vector3.UnitX, ToWorld).Length();
        }

        // By the region of the triangle's plane that the point falls in: a corner, an edge or the face.
        static Vector3 Nearest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac, ap) = (b - a, c - a, p - a);
            var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
            // The corner tests come before the edges and the edges before the face, since each
            // later formula relies on the earlier regions being ruled out.
            if (d1 <= 0 && d2 <= 0)
                return a;
            var bp = p - b;
            var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
            if (d3 >= 0 && d4 <= d3)
                return b;
            var cp = p - c;
            var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
            if (d6 >= 0 && d5 <= d6)
                return c;
            // Weights of the corners a, b and c, not yet divided by their sum. For a = (0, 0, 0),
            // b = (1, 0, 0), c = (0, 1, 0) and p = (0.25, 0.25, 1) they are 0.5, 0.25 and 0.25;
            // none is zero or less, so the last line returns (0.25, 0.25, 0), straight below p. A
            // weight of zero or less points to the edge opposite its corner.
            var (va, vb, vc) = (d3 * d6 - d5 * d4, d5 * d2 - d1 * d6, d1 * d4 - d3 * d2);
            if (vc <= 0 && d1 >= 0 && d3 <= 0)
                return a + ab * (d1 / (d1 - d3));
            if (vb <= 0 && d2 >= 0 && d6 <= 0)
                return a + ac * (d2 / (d2 - d6));
            if (va <= 0 && d4 >= d3 && d5 >= d6)
                return b + (c - b) * ((d4 - d3) / (d4 - d3 + d5 - d6));
            return a + (ab * vb + ac * vc) / (va + vb + vc);
        }
    }
}
