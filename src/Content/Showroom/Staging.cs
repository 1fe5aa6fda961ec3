using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>The furniture and small controls that the exhibits share, and ways to add them.</summary>
static class Staging
{
    /// <summary>The height of every table and pedestal, and how far a table's middle stands from the wall.</summary>
    public const float Top = 0.9f, Out = 0.42f;

    /// <summary>How far behind its wall the pedestal of a booth stands.</summary>
    public const float Back = -Gallery.BoothDepth + 0.05f;

    const float Earshot = 12;

    public static Model BoothPedestal => field ??= new ModelBuilder()
        .BevelledBox(new(0.52f, 0.12f, 0.52f), 0.02f, new(0, 0.06f, Back), Masonry.Dressing)
        .Lathe([new(0.21f, 0.12f), new(0.15f, 0.2f), new(0.13f, 0.72f), new(0.21f, 0.82f)], new(0, 0, Back), Masonry.Dressing)
        .BevelledBox(new(0.52f, 0.08f, 0.52f), 0.015f, new(0, Top - 0.04f, Back), Masonry.Dressing)
        .Build();

    static Model ButtonPlate => field ??= new ModelBuilder()
        .BevelledBox(new(0.2f, 0.2f, 0.03f), 0.012f, new(0, 0, 0.015f), Brass)
        .Around(4, corner => corner.Disc(0.008f, new(0.072f, 0.072f, 0.031f), Iron, sides: 6), Vector3.UnitZ)
        .Torus(0.062f, 0.008f, new(0, 0, 0.03f), Iron, new(90, 0, 0))
        .Build();

    static Model ButtonCap => field ??= new ModelBuilder()
        .Lathe([new(0.056f, 0), new(0.056f, 0.05f), new(0.04f, 0.062f), new(0, 0.066f)], default, TrainRed.Shaded(1.3f),
            new(90, 0, 0), sides: 16)
        .Build();

    static Model Bulb => field ??= new ModelBuilder().Sphere(1, default, Color.White, sides: 10).Build();

    /// <summary>With a baize top, against the wall.</summary>
    public static Model Table(float width) => new ModelBuilder()
        .BevelledBox(new(width, 0.05f, 0.72f), 0.012f, new(0, Top - 0.027f, Out), Timber.Oak)
        .Box(new(width - 0.12f, 0.004f, 0.6f), new(0, Top - 0.002f, Out), Green.Shaded(1.25f))
        .Box(new(width - 0.12f, 0.12f, 0.6f), new(0, Top - 0.11f, Out), Timber.Walnut)
        .Box(new(width - 0.16f, 0.025f, 0.5f), new(0, 0.2f, Out), Timber.Walnut)
        .Group(new(0, 0, Out), default, legs => legs.MirrorX(side => side.MirrorZ(leg => leg.Lathe(
            [new(0.02f, 0), new(0.034f, 0.2f), new(0.024f, 0.26f), new(0.042f, 0.6f), new(0.03f, 0.66f), new(0.04f, 0.75f)],
            new(width / 2 - 0.1f, 0, 0.26f), Timber.Walnut, sides: 8))))
        .Build();

    /// <summary>A round mat with a word on it, to be read from the +z side.</summary>
    public static Model Mat(string word, Color color, Vector3 at) => new ModelBuilder()
        .Disc(0.55f, at with { Y = 0.012f }, Prints.Of(new Texture(256, 256, canvas => canvas
            .Box(0, 0, 256, 256, color).Disc(128, 128, 118, Cream).Disc(128, 128, 111, color)
            .Words(word, 128, 128, word.Length > 1 ? 52 : 140, Cream, within: 190))), new(-90, 0, 0), sides: 32)
        .Build();

    public static AudioSource Speaker(AudioClip? clip = null, bool loops = false) =>
        new() { Clip = clip, Loop = loops, Range = Earshot };

    extension(SceneObject parent)
    {
        /// <summary>Adds a child that is seen, solid, and can be looked at.</summary>
        public SceneObject AddThing(string name, Model model, Vector3 at = default) =>
            parent.AddChild(Usable.Thing(name, model, at));

        public IndicatorLamp AddLamp(string name, Vector3 at, float radius)
        {
            var bulb = parent.AddPart(name, Bulb, at);
            bulb.LocalScale = new(radius);
            return bulb.Add(new IndicatorLamp());
        }

        /// <summary>Adds a box that notices who walks in, standing on the floor. The look ray passes through it.</summary>
        public SceneObject AddZone(string name, Vector3 at) => parent.AddChild(new SceneObject(name)
        {
            LocalPosition = at with { Y = 0.5f },
            Layer = Layer.IgnoreRays,
            Components = [new BoxCollider { Size = Vector3.One, IsTrigger = true }],
        });

        /// <summary>Adds a canvas that is read from the +z side.</summary>
        public void AddScreen(Vector3 at, Vector2 size, float metresWide, params SceneObject[] widgets) =>
            parent.AddChild("Screen", at, yaw: 180).AddChild(Ui.WorldScreen("Canvas", size, metresWide, widgets));

        /// <summary>Adds a red button on a brass plate, whose back is at <paramref name="at"/>.</summary>
        public DravInteractableActivateScript AddButton(string name, string prompt, Vector3 at, params Action[] actions)
        {
            parent.AddPart($"{name}Plate", ButtonPlate, at);
            return parent.AddThing(name, ButtonCap, at).Pressable(prompt, actions);
        }

        /// <summary>Makes this object sink and click whenever it is used.</summary>
        public DravInteractableActivateScript Pressable(string prompt, params Action[] actions)
        {
            parent.Add(Speaker(Sounds.SwitchTap));
            return parent.Activatable(prompt, [parent.Add(new DemoGenericButton()).PressButton, .. actions]);
        }

        /// <summary>
        /// Lays a loose thing down in an exhibit. It belongs to the top of the scene, as it will after a load.
        /// </summary>
        public void Lay(SceneObject thing, Vector3 at, float yaw = 0)
        {
            thing.SetWorldPose(parent.PointToWorld(at), parent.Rotation * Rotations.Yaw(yaw));
            parent.Parent!.AddChild(thing);
        }

        /// <summary>Lays it down, on a spot where it can be put back.</summary>
        public DravPutBackScript Display(SceneObject thing, Vector3 at)
        {
            var size = Vector3.Max(thing.Require<BoxCollider>().Size, new(0.24f, 0.1f, 0.24f));
            var spot = Usable.PutBackSpot($"PlaceOf{thing.Name}", thing.Name, at, size);
            parent.AddChild(spot.Owner);
            parent.Lay(thing, at);
            return spot;
        }
    }
}
