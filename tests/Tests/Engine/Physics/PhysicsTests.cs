/*
 * Checks casts, overlaps, the walking capsule, triggers and a thrown box over a floor whose top is
 * at y = 0. The tests lay out blocks, then either ask PhysicsScene directly or move things and
 * step. Walk pairs one Move with one Step, and 50 of them make one second. The capsule's centre is
 * 0.9 above its feet and its radius is 0.3, which the expected positions build on.
 */
namespace BranchLine.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly Simulation game = new();

    public PhysicsTests() => game.Block(new(0, -0.1f, 0), new(60, 0.2f, 60));

    PhysicsScene Physics => game.World.Physics;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The object's centre is 5 away along z, so 4.5 means a surface 0.5 in front of it and 4.7 one
    /// 0.3 in front.
    /// </summary>
    [Theory]
    [InlineData("box", 4.5f)]
    [InlineData("sphere", 4.5f)]
    [InlineData("capsule", 4.7f)]
    [InlineData("hull", 4.5f)]
    public void A_ray_finds_the_surface_and_follows_the_object(string kind, float distance)
    {
        // Three corners make a flat face at z = -0.5, towards the ray. The mesh gets no indices,
        // so the shape comes from its points alone.
        Vector3[] corners = [new(-1, -1, -0.5f), new(1, -1, -0.5f), new(0, 1, -0.5f), new(0, 0, 0.5f)];
        var collider = game.Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = new Mesh([.. corners.Select(at => new Vertex { Position = at })], []) },
        }, new(0, 2, 5));
        var ray = new Ray(new(0, 2, 0), Vector3.UnitZ);

        var hit = Physics.CastRay(ray)!.Value;
        Assert.Equal(distance, hit.Distance, 0.002f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);
        // The distance is how far the sphere's centre goes, so it stops its radius short.
        Assert.Equal(distance - 0.2f, Physics.CastSphere(ray, 0.2f, 10)!.Value.Distance, 0.002f);
        Assert.Null(Physics.CastRay(ray, distance - 0.01f));
        // A ray that starts inside the shape does not hit it.
        Assert.Null(Physics.CastRay(ray with { Origin = new(0, 2, 5) }));

        // Twice the size doubles the part in front of the centre: 5 - 2 × (5 - 4.5) = 4.
        collider.Owner.LocalScale = new(2);
        Assert.Equal(2 * distance - 5, Physics.CastRay(ray)!.Value.Distance, 0.002f);
        collider.Owner.Layer = Layer.IgnoreRays;
        Assert.Null(Physics.CastRay(ray));
        Assert.NotNull(Physics.CastRay(ray, mask: LayerMask.Everything));
        collider.Enabled = false;
        Assert.Null(Physics.CastRay(ray, mask: LayerMask.Everything));
    }

    [Fact]
    public void An_overlap_turns_with_its_box_and_ignores_what_it_only_rests_on()
    {
        game.Block(new(1.5f, 0.5f, 0), Vector3.One);
        Assert.False(Physics.OverlapsBox(new(0, 0.5f, 0), new(0.2f, 0.5f, 2), Quaternion.Identity, LayerMask.Everything));
        // Turned by 80 degrees, the long side points nearly along x and reaches the block, which
        // begins at x = 1.
        Assert.True(Physics.OverlapsBox(new(0, 0.5f, 0), new(0.2f, 0.5f, 2), Rotations.Yaw(80), LayerMask.Everything));
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.45f, false)]
    public void The_capsule_takes_steps_but_not_benches(float height, bool climbs)
    {
        game.Block(new(0, height / 2, 6), new(4, height, 10));
        var capsule = Walk(Capsule(), new(0, 0, 3), steps: 50);

        Assert.True(capsule.IsGrounded);
        // The block begins at z = 1. Climbed, it lets the capsule walk its full 3; else the
        // capsule stops at 1 - 0.3 = 0.7.
        Assert.Equal(climbs ? 0.9f + height : 0.9f, capsule.Owner.Position.Y, 0.01f);
        Assert.Equal(climbs ? 3 : 0.7f, capsule.Owner.Position.Z, 0.02f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(200)]
    public void The_capsule_slides_along_a_thin_wall_at_any_speed(float speed)
    {
        // At 200 a second one step is 4 long, far more than the wall is thick. The near face is at
        // 0.99, so the centre stops at 0.99 - 0.3 = 0.69.
        game.Block(new(0, 1.5f, 1), new(60, 3, 0.02f));
        var capsule = Walk(Capsule(), new(2, 0, speed), steps: 50);

        Assert.Equal(CollisionSides.Sides | CollisionSides.Below, capsule.Touched);
        Assert.InRange(Vector3.Distance(new(2, 0.9f, 0.69f), capsule.Owner.Position), 0, 0.02f);
    }

    [Fact]
    public void A_door_cannot_press_the_capsule_through_a_wall_or_hold_it_there()
    {
        game.Block(new(0, 1.5f, 0.4f), new(20, 3, 0.05f));
        var door = game.Block(new(0, 1, -0.5f), new(1, 2, 0.1f));
        var capsule = Capsule();
        for (var i = 0; i < 35; i++)
        {
            door.Owner.Position += new Vector3(0, 0, 0.02f);
            // The wall's face is at 0.375, so a centre beyond 0.075 presses into it. In the end
            // the door leaves a gap of 0.125, too narrow to stay in.
            Assert.True(Walk(capsule, default, steps: 1).Owner.Position.Z < 0.1f);
        }

        Assert.True(Walk(capsule, new(3, 0, 0), steps: 50).Owner.Position.X > 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_capsule_squeezes_between_a_wall_and_a_person_but_not_a_post(bool isSoft)
    {
        game.Block(new(0.5f, 1.5f, 0), new(0.2f, 3, 20));
        // The gap to the wall is 0.4 - (-0.07) = 0.47 wide and the capsule 0.6.
        game.Add(new CapsuleCollider { Radius = 0.25f, IsSoft = isSoft }, new(-0.32f, 0.9f, 1.5f));
        Assert.Equal(isSoft, Walk(Capsule(), new(0, 0, 3), steps: 60).Owner.Position.Z > 2);
    }

    [Fact]
    public void A_capsule_put_down_in_the_floor_comes_up()
    {
        var capsule = Capsule();
        capsule.Owner.Position = new(5, 0, 5);
        Assert.Equal(0.9f, Walk(capsule, default, steps: 2).Owner.Position.Y, 0.01f);
    }

    [Fact]
    public void A_trigger_hears_the_capsule_come_and_go_but_not_the_floor()
    {
        // The zone reaches 0.1 into the floor, which must go unheard.
        var zone = game.Block(new(0, 0.4f, 2), Vector3.One);
        zone.IsTrigger = true;
        var heard = zone.Owner.Add(new Ear()).Heard;
        Walk(Capsule(), new(0, 0, 3), steps: 80);
        Assert.Equal(["entered CharacterCapsule", "left CharacterCapsule"], heard);
    }

    [Fact]
    public void A_thrown_box_hits_a_thin_wall_sleeps_on_a_table_and_falls_when_that_goes()
    {
        game.Block(new(0, 2, 3), new(8, 4, 0.05f));
        var table = game.Block(new(0, 0.5f, 0), new(8, 1, 6));
        var crate = game.Block(new(0, 2, 0), new(0.2f)).Owner;
        var body = crate.Add(new RigidBody { ContinuousDetection = true });
        var heard = crate.Add(new Ear()).Heard;
        body.AddImpulse(new(0, 0, 30));

        game.Until(() => !body.IsAwake, 10);
        Assert.Equal(1.1f, crate.Position.Y, 0.02f);
        Assert.InRange(crate.Position.Z, 0, 3);
        Assert.Contains("hit", heard);

        // The crate is asleep by now and has to wake when its support goes.
        table.Owner.Destroy();
        game.Run(2);
        Assert.Equal(0.1f, crate.Position.Y, 0.02f);

        body.IsKinematic = true;
        crate.Position = new(0, 3, 0);
        game.Run(1);
        Assert.Equal(3, crate.Position.Y);
    }

    CharacterCapsule Capsule() => game.Add(new CharacterCapsule(), new(0, 0.9f, 0));

    CharacterCapsule Walk(CharacterCapsule capsule, Vector3 velocity, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            // The 10 downwards keeps the capsule on the ground. Move takes a distance, not a
            // speed.
            capsule.Move((velocity - 10 * Vector3.UnitY) * Clock.PhysicsStep);
            game.Step();
        }

        return capsule;
    }

    sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEntered(Collider other) => Heard.Add($"entered {other.Owner.Name}");

        public void OnTriggerLeft(Collider other) => Heard.Add($"left {other.Owner.Name}");

        public void OnContact(Contact contact) => Heard.Add("hit");
    }
}
