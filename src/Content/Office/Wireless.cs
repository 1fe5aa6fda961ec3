/*
 * Puts a wireless with a glowing dial in the office and lets the player switch the music off with
 * it. AddTo places the cabinet and the dial light as separate objects, so that the light can go
 * out alone, and attaches the switch. Both models are built on first use and then kept for later
 * calls.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>The battery wireless that the station's music comes from. Once switched off, it stays off for the visit.</summary>
public static class Wireless
{
    const float Depth = 0.22f, Front = Depth / 2;

    static readonly Vector3 DialAt = new(0, 0.09f, Front + 0.004f);
    static readonly Vector2 DialSize = new(0.17f, 0.055f);
    static readonly Material Backlight = new("Wireless dial") { Shading = Shading.Unlit, Color = Color.Hex(0xFFC760) };

    /// <summary>
    /// Each grille bar is raised by half its length, so the five share a foot at 0.18 and fan out
    /// from -48 to 48 degrees; the middle one, 0.25 long, ends at 0.43, the top of the cream panel.
    /// </summary>
    static Model Cabinet => field ??= new ModelBuilder()
        .BevelledBox(new(0.46f, 0.03f, Depth + 0.04f), 0.008f, new(0, 0.015f, 0), Timber.Walnut)
        .Extrude(Arch(0.21f, bottom: 0.03f), Depth, default, Timber.Oak)
        .Extrude(Arch(0.17f, bottom: 0.16f), 0.006f, new(0, 0, Front), Timber.Walnut)
        .Extrude(Arch(0.15f, bottom: 0.18f), 0.01f, new(0, 0, Front), Cream)
        .Each(5, (grille, i) => grille.Group(new(0, 0.18f, Front + 0.006f), new(0, 0, (i - 2) * 24), ray => ray
            .Box(new(0.014f, 0.25f - Math.Abs(i - 2) * 0.02f, 0.006f), new(0, 0.125f - Math.Abs(i - 2) * 0.01f, 0), Walnut)))
        .Quad(DialSize + new Vector2(0.016f), DialAt with { Z = Front + 0.002f }, Walnut)
        .Box(new(0.005f, DialSize.Y, 0.004f), DialAt + new Vector3(0.03f, 0, 0.002f), TrainRed)
        .MirrorX(side => side.Cylinder(0.026f, 0.03f, new(0.145f, DialAt.Y, Front + 0.012f), Brass, Lying.AlongZ, sides: 8))
        .Build();

    static Model DialLight => field ??= new ModelBuilder().Quad(DialSize, DialAt, Backlight).Build();

    public static void AddTo(SceneObject root)
    {
        var spot = StationPlan.Office.Wireless;
        var set = root.AddChild(Usable.Thing("Wireless", Cabinet, spot.Position, spot.Yaw));
        var dialLight = set.AddChild("DialLight").Add(new MeshRenderer(DialLight));
        var knob = set.Activatable("Switch the music off for today");
        knob.ActivationEvent.Add(() =>
        {
            Singleton<SoundManager>.Required.PlayNormalTap();
            // With no SettingPopup there is nothing to fade, yet the light and the switch still go
            // off.
            SettingPopup.instance?.FadeBGSound();
            dialLight.Enabled = knob.Enabled = false;
        });
    }

    static Vector2[] Arch(float radius, float bottom)
    {
        const int segments = 8;
        const float spring = 0.28f;
        // Nine points run from the right over the top to the left, carrying on from the two bottom
        // corners in one turn; a radius of 0.21 peaks at 0.49.
        var curve = Enumerable.Range(0, segments + 1)
            .Select(i => float.SinCosPi((float)i / segments))
            .Select(angle => new Vector2(radius * angle.CosPi, spring + radius * angle.SinPi));
        return [new(-radius, bottom), new(radius, bottom), .. curve];
    }
}
