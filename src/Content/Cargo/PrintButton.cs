/*
 * Builds a sloped push button from two static models that all instances share, a casing and a lamp
 * that lies over its green dome. The constructor hangs both under the given root and ties the
 * press to the caller's print action. After that the owner drives it through Offer alone, which
 * decides whether it is lit and can be pressed.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>The big button beside the printer. It lights up when a receipt is due.</summary>
public sealed class PrintButton
{
    static readonly Vector3 Slope = new(35, 0, 0);
    static readonly Vector3 Top = new(0, 0.095f, 0);

    static readonly Model Casing = new ModelBuilder()
        .BevelledBox(new(0.26f, 0.05f, 0.24f), 0.01f, new(0, 0.025f, 0), Iron)
        .Box(new(0.2f, 0.1f, 0.08f), new(0, 0.08f, -0.06f), Iron)
        .Group(Top, Slope, face => face
            .BevelledBox(new(0.24f, 0.04f, 0.25f), 0.01f, default, TrainRed)
            .Cylinder(0.066f, 0.016f, new(0, 0.024f, 0.035f), Brass, sides: 20)
            .Ellipsoid(new(0.052f, 0.022f, 0.052f), new(0, 0.032f, 0.035f), Green)
            .Picture(new(0.2f, 0.06f), new(0, 0.021f, -0.078f), Prints.Enamel("PRINT", 3.3f),
                new(-90, 0, 0)))
        .Build();

    /// <summary>
    /// A hair larger than the green dome in the casing (0.054 against 0.052 across) and set on the
    /// same Top and Slope, so it hides the dome when active.
    /// </summary>
    static readonly Model Lamp = new ModelBuilder()
        .Group(Top, Slope, face => face.Ellipsoid(new(0.054f, 0.025f, 0.054f), new(0, 0.033f, 0.035f),
            new Material("PrintLamp") { Color = Done, Glow = Done.Shaded(0.6f) }))
        .Build();

    readonly SceneObject lamp;
    readonly DravInteractableActivateScript press;

    internal PrintButton(SceneObject root, Vector3 at, float yaw, Action print)
    {
        Object = root.AddChild(Usable.Thing("PrintButton", Casing, at, yaw));
        lamp = Object.AddPart("Lamp", Lamp);
        press = Object.Activatable("Print the receipt", () => SoundManager.instance?.ButtonSound(), print);
    }

    public SceneObject Object { get; }

    internal void Offer(bool offered) => press.Enabled = lamp.Active = offered;
}
