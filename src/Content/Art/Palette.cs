/*
 * Holds the colours shared by models, signs, page layouts and posters, each set once from its own
 * hex literal. Other classes read them by name or through a static using, so changing one
 * recolours all its users, including painted pictures.
 */
namespace BranchLine.Content;

/// <summary>The railway's colours.</summary>
public static class Palette
{
    public static readonly Color Green = Color.Hex(0x24594C);
    public static readonly Color DarkGreen = Color.Hex(0x14302A);
    public static readonly Color Cream = Color.Hex(0xEADFC6);
    public static readonly Color Brick = Color.Hex(0xA8553C);
    public static readonly Color Brass = Color.Hex(0xD2A54A);
    public static readonly Color Oak = Color.Hex(0xB5773F);
    public static readonly Color TrainRed = Color.Hex(0x9C2F2F);
    public static readonly Color Sky = Color.Hex(0xB0D6EE);
    /// <summary>
    /// Also the ground of every poster and the moon of the night view, not just lettering.
    /// </summary>
    public static readonly Color Text = Color.Hex(0xF5EAD0);
    /// <summary>
    /// Also the colour of the cash machine's slot light.
    /// </summary>
    public static readonly Color Done = Color.Hex(0x7FD19A);

    public static readonly Color Walnut = Color.Hex(0x6B4226);
    public static readonly Color Iron = Color.Hex(0x2E3336);
    public static readonly Color Steel = Color.Hex(0xA9B0B3);
    public static readonly Color Stone = Color.Hex(0xBDB5A4);
    public static readonly Color Paper = Color.Hex(0xF7F2E4);
    public static readonly Color Leaf = Color.Hex(0x4E8A3E);

    /// <summary>
    /// ContractModels has a Navy of its own that takes precedence there, so this one does not reach
    /// the stall.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x35506E);
    public static readonly Color Buttercup = Color.Hex(0xF5C93C);
    public static readonly Color Vermilion = Color.Hex(0xC8402F);
    public static readonly Color PillarRed = Color.Hex(0xC2362F);
    public static readonly Color Beech = Color.Hex(0xD9A566);
    public static readonly Color Foam = Color.Hex(0xF2FAFF);

    /// <summary>A screen that is switched off.</summary>
    public static readonly Color DeadGlass = Color.Hex(0x121A19);

    /// <summary>Whatever shows the player the way.</summary>
    public static readonly Color Marker = Color.Hex(0xFFD65A);
}
