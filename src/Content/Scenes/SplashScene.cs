/*
 * Puts the logo, a train and a caption over the valley, adds the Splash component, and starts
 * three animations that run side by side.
 */
namespace BranchLine.Content;

/// <summary>The logo rises over the valley while a little train crosses the viaduct.</summary>
public static class SplashScene
{
    public static SceneDefinition Definition { get; } = new(0, "Splash", Build);

    static void Build(SceneObject root)
    {
        var fade = new UiGroup { Opacity = 0 };
        var logo = Logo.Create(scale: 1).At(Anchor.Centre, 0, 140).With(fade);
        var train = Valley.LittleTrain().At(Anchor.Bottom, -740, Valley.DeckHeight);
        var valley = Valley.Create(logo, train, Valley.Caption("A little station of your own"));
        root.AddChild(Ui.Screen("Splash", CanvasOrder.Menu, valley)).Add(new Splash());

        // The logo starts small and transparent. Its fade takes 0.8 seconds and its growth 1.2, so
        // it is opaque before it reaches full size.
        logo.Owner.LocalScale = new(0.85f);
        logo.Owner.ScaleTo(Vector3.One, 1.2f);
        logo.Owner.Animate(0.8f, shown => fade.Opacity = shown);
        train.Owner.MoveLocalX(1600, 6.5f).Linear();
    }
}
