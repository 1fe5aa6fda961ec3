/*
 * Stands sample objects in a row inside a finished-station game and photographs them together. The
 * panels, the crate and the sparks are children of the row, while the line is added to the game
 * with points of its own. All of it has to be in place before the short run that precedes the
 * shot.
 */
namespace BranchLine.Tools;

static class EffectLegs
{
    /// <summary>Every special material and effect in a row, each caught half way.</summary>
    [Leg]
    public static void Materials(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Finished));
        // The half turn reverses X and Z for the children: a panel at x 2.4 comes out at -2.4 in
        // the root's space.
        var row = game.Root.AddChild("Samples", at: new(0, 0, 4.6f), yaw: 180);
        Panel(2.4f, new Material("Dissolve") { Shading = Shading.Dissolve, Color = Palette.Oak, CutoffHeight = 0.65f });
        Panel(1.2f, new Material("Spread") { Shading = Shading.Spread, PaintColor = Palette.Green, PaintAmount = 0.5f });
        Panel(0, new Material("Highlight") { Color = Palette.Oak, Highlight = 1 });

        var crate = row.AddChild("Crate", at: new(-1.3f, 0, 0), yaw: 30);
        crate.Add(new MeshRenderer(Luggage.Crate));
        crate.Add(new Outline());
        crate.Add(new BlobShadow { Size = new(1.6f) });
        row.AddChild("Sparks", at: new(-2.5f, 1, 0))
            .Add(new ParticleEffect(new() { Burst = 40, Scatter = 1.2f, Color = Palette.Brass })).Play();
        game.Add(new LineRenderer(new Material("Line") { Color = Palette.Brass }))
            .Points.AddRange(new(0, 0.2f, 3), new(1, 0.2f, 4), new(3, 0.2f, 4));
        game.Run(seconds: 0.3f);
        tour.Shot("effects", from: new(0, 1.62f, 1), towards: new(0, 1, 5));

        // Uses the captured row, so it can be called only once that is set; x is in the row's own
        // coordinates.
        void Panel(float x, Material material) =>
            row.AddChild(material.Name, at: new(x, 1, 0))
                .Add(new MeshRenderer(new ModelBuilder().Picture(new(1, 1), default, material).Build()));
    }
}
