using System.Reflection;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BranchLine.Tools;

/// <summary>A host that simulates without drawing, and draws only when a leg asks for a shot.</summary>
sealed class Tour(Window window, string folder)
{
    const float Elbowroom = 3;

    readonly Renderer renderer = new(window);
    Simulation? watched;

    Simulation Game => watched ?? throw new InvalidOperationException("Start or watch a game before the first shot.");

    /// <summary>Runs every leg that has the text in its name. False if one failed, or if there was none.</summary>
    public bool Run(string text)
    {
        Directory.CreateDirectory(folder);
        var legs = typeof(Tour).Assembly.GetTypes().SelectMany(type => type.GetMethods())
            .Where(method => method.IsDefined(typeof(LegAttribute)))
            .Where(method => NameOf(method).Contains(text, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (legs.Count == 0)
            Console.Error.WriteLine($"No leg has '{text}' in its name.");
        return legs.Count(Walk) == legs.Count && legs.Count > 0;
    }

    /// <summary>Opens a scene of the real game on an empty data folder, and lets it settle for a few frames.</summary>
    public Simulation Start(string scene)
    {
        var game = Watch(new Simulation(setup => ReturningPlayer.Start(setup, scene)));
        game.Step(3);
        return game;
    }

    /// <summary>Takes the shots that follow from this game, and disposes of it when the leg ends or watches another.</summary>
    public T Watch<T>(T game) where T : Simulation
    {
        LetGo();
        watched = game;
        game.World.MakeCurrent();
        game.World.ScreenSize = window.Size;
        return game;
    }

    /// <summary>What the player sees just now.</summary>
    public void Shot(string name) => Shot(name, withInterface: true);

    /// <summary>The world from a free camera, without the interface, the player or anyone who stands in the way.</summary>
    public void Shot(string name, Vector3 from, Vector3 towards, float fieldOfView = 60)
    {
        var camera = FreeCamera.Place(Game, from, towards, fieldOfView);
        var inTheWay = Game.World.Rendering.Meshes.Where(mesh => IsInTheWay(mesh.Owner, from)).ToList();
        inTheWay.ForEach(mesh => mesh.Enabled = false);
        Shot(name, withInterface: false);
        inTheWay.ForEach(mesh => mesh.Enabled = true);
        camera.Destroy();
    }

    static bool IsInTheWay(SceneObject part, Vector3 camera) =>
        part.Get<DravPlayer>() is not null
        || (part.Get<BasicAI>() is not null && (part.Position - camera).Flat().Length() < Elbowroom)
        || (part.Parent is { } whole && IsInTheWay(whole, camera));

    static string NameOf(MethodInfo leg) => $"{leg.DeclaringType?.Name}.{leg.Name}";

    bool Walk(MethodInfo leg)
    {
        try
        {
            leg.CreateDelegate<Action<Tour>>()(this);
            LetGo();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{NameOf(leg)} failed: {exception}");
            return false;
        }
    }

    void LetGo() => Interlocked.Exchange(ref watched, null)?.Dispose();

    unsafe void Shot(string name, bool withInterface)
    {
        var (world, width, height) = (Game.World, (int)window.Size.X, (int)window.Size.Y);
        world.MakeCurrent();
        world.ScreenSize = window.Size;
        world.Rendering.Scenery?.Scenery.Bake().Wait();
        renderer.Draw(world, withInterface);

        // OpenGL counts rows from the bottom.
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
        {
            var target = (void*)picture.GetAddress(0, height - 1 - row);
            window.Gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, target);
        }

        var path = Path.Combine(folder, name + ".png");
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Console.WriteLine(path);
    }
}
