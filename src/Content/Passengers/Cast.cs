/*
 * Lists the looks of the station's passengers as fixed data: ten travellers with their discounts,
 * and six parcel senders without. Each Look gives a name, a height, a girth and a skin colour,
 * then clothes, hair and extras, from which Figure and BodyModels make the body. The named colours
 * and the discount arrays are shared between entries.
 */
using static BranchLine.Content.Features;

namespace BranchLine.Content;

/// <summary>The station's sixteen regulars.</summary>
public static class Cast
{
    /// <summary>
    /// Static fields are set from top to bottom, so the colours and discount arrays have to stay
    /// above the two lists: moved below, they would still be unset when the lists were made.
    /// </summary>
    static readonly Color Fair = Color.Hex(0xF3CBAA), Rosy = Color.Hex(0xE9B193), Olive = Color.Hex(0xD3A273);
    static readonly Color Tan = Color.Hex(0xB47C52), Deep = Color.Hex(0x855538);

    /// <summary>
    /// Hair shades that also serve for hats, bags and legs, so altering one reaches further than
    /// hair: Black is Miss Lark's hair and legs, and Dr Rao's briefcase.
    /// </summary>
    static readonly Color Black = Color.Hex(0x2A2424), Brown = Color.Hex(0x5E3B24), Ginger = Color.Hex(0xC4622D);
    static readonly Color Blond = Color.Hex(0xE0BC66), Silver = Color.Hex(0xD9D7D2);

    /// <summary>
    /// Cloth colours. Overalls cover the hips in the coat colour while the thighs take the leg
    /// colour, so Alf and Wren name one colour for both; a suit may differ, as the Colonel's Moss
    /// over Tweed does.
    /// </summary>
    static readonly Color Navy = Color.Hex(0x34476E), Charcoal = Color.Hex(0x45484F), Tweed = Color.Hex(0x8C6F4A);
    static readonly Color Mustard = Color.Hex(0xDDA530), Plum = Color.Hex(0x86467F), Teal = Color.Hex(0x2F8C86);
    static readonly Color Cherry = Color.Hex(0xC23F3A), Denim = Color.Hex(0x4674AE), Moss = Color.Hex(0x66803F);
    static readonly Color Rose = Color.Hex(0xE08B94), Camel = Color.Hex(0xCDA56E), Lilac = Color.Hex(0x9C8CC8);
    static readonly Color Straw = Color.Hex(0xE8D08C), Rust = Color.Hex(0xC2672F);

    /// <summary>
    /// Travellers who name the same array share it, so a change to its contents would reach them
    /// all.
    /// </summary>
    static readonly DiscountType[] Full = [DiscountType.None];
    /// <summary>
    /// The repeat is a weight: an even draw from the three entries gives the student rate two times
    /// in three.
    /// </summary>
    static readonly DiscountType[] Student = [DiscountType.Student, DiscountType.Student, DiscountType.None];
    static readonly DiscountType[] Senior = [DiscountType.Senior, DiscountType.Senior, DiscountType.None];
    static readonly DiscountType[] Worker = [DiscountType.Worker, DiscountType.None];

    /// <summary>Each with the discounts that suit their looks.</summary>
    public static IReadOnlyList<(Look Look, DiscountType[] Discounts)> Travellers { get; } =
    [
        (new("Mr Pemberton", 1.8f, 1.05f, Rosy)
        {
            Coat = (Cut.Suit, Charcoal), Legs = Charcoal, Trim = Cherry, Hair = (Hairdo.Short, Brown),
            Hat = (Hat.Bowler, Black), Bag = (Bag.Briefcase, Palette.Walnut), Features = Moustache,
        }, Full),
        (new("Mrs Appleby", 1.56f, 1.15f, Fair)
        {
            Coat = (Cut.Dress, Lilac), Legs = Stocking, Trim = Palette.Paper, Hair = (Hairdo.Bun, Silver),
            Bag = (Bag.Basket, Camel), Features = Glasses,
        }, Senior),
        (new("Theo", 1.76f, 0.88f, Deep)
        {
            Coat = (Cut.Jumper, Mustard), Legs = Navy, Trim = Palette.Paper, Hair = (Hairdo.Curls, Black),
            Features = Glasses | Satchel,
        }, Student),
        (new("Miss Lark", 1.7f, 0.9f, Fair)
        {
            Coat = (Cut.Overcoat, Cherry), Legs = Black, Trim = Palette.Cream, Hair = (Hairdo.Bob, Black),
            Hat = (Hat.Cloche, Cherry), Bag = (Bag.HatBox, Rose), Features = Lipstick,
        }, Full),
        (new("Alf", 1.74f, 1.22f, Rosy)
        {
            Coat = (Cut.Overalls, Denim), Legs = Denim, Trim = Palette.Cream, Hair = (Hairdo.Short, Ginger),
            Hat = (Hat.Cap, Tweed), Bag = (Bag.Toolbox, Cherry), Features = Beard,
        }, Worker),
        (new("Colonel Finch", 1.72f, 1.12f, Rosy)
        {
            Coat = (Cut.Suit, Moss), Legs = Tweed, Trim = Mustard, Hair = (Hairdo.Balding, Silver),
            Bag = (Bag.Suitcase, Palette.Oak), Features = Moustache | Glasses,
        }, Senior),
        (new("Poppy", 1.58f, 0.86f, Fair)
        {
            Coat = (Cut.Dress, Teal), Legs = Palette.Paper, Trim = Mustard, Hair = (Hairdo.Plaits, Ginger),
            Hat = (Hat.Boater, Straw), Features = Satchel,
        }, Student),
        (new("Dr Rao", 1.68f, 0.96f, Tan)
        {
            Coat = (Cut.Overcoat, Camel), Legs = Plum, Trim = Plum, Hair = (Hairdo.Bun, Black),
            Bag = (Bag.Briefcase, Black), Features = Scarf | Lipstick,
        }, Worker),
        (new("Luca", 1.84f, 0.92f, Olive)
        {
            Coat = (Cut.Overcoat, Navy), Legs = Charcoal, Trim = Rust, Hair = (Hairdo.Quiff, Brown),
            Bag = (Bag.Fiddle, Black), Features = Scarf,
        }, Student),
        (new("Mr Okafor", 1.86f, 1.08f, Deep)
        {
            Coat = (Cut.Suit, Palette.Cream), Legs = Palette.Cream, Trim = Teal, Hair = (Hairdo.Short, Black),
            Hat = (Hat.Trilby, Tweed), Bag = (Bag.Suitcase, Palette.Green),
        }, Full),
    ];

    /// <summary>
    /// Trim should stand out from the coat here too, since it colours a jumper's stripes, a dress's
    /// belt and the shirt under overalls.
    /// </summary>
    public static IReadOnlyList<Look> ParcelSenders { get; } =
    [
        new("Mrs Bloom", 1.64f, 1.2f, Deep)
        {
            // Her leg colour is her skin colour, which leaves the shins bare below the skirt.
            Coat = (Cut.Dress, Rust), Legs = Deep, Trim = Straw, Hair = (Hairdo.Curls, Brown),
            Bag = (Bag.Basket, Palette.Oak), Features = Lipstick,
        },
        new("Captain Hale", 1.78f, 1.18f, Olive)
        {
            Coat = (Cut.Jumper, Navy), Legs = Charcoal, Trim = Palette.Paper, Hair = (Hairdo.Short, Silver),
            Hat = (Hat.Cap, Palette.Paper), Features = Beard | Moustache,
        },
        new("Odile", 1.69f, 0.88f, Olive)
        {
            Coat = (Cut.Jumper, Palette.Paper), Legs = Black, Trim = Navy, Hair = (Hairdo.Bob, Brown),
            Hat = (Hat.Beret, Cherry), Features = Lipstick | Satchel,
        },
        new("Wren", 1.63f, 0.95f, Tan)
        {
            Coat = (Cut.Overalls, Moss), Legs = Moss, Trim = Rose, Hair = (Hairdo.Plaits, Black),
            Hat = (Hat.Bobble, Mustard),
        },
        new("Mr Tibbs", 1.66f, 1, Fair)
        {
            Coat = (Cut.Overcoat, Tweed), Legs = Navy, Trim = Teal, Hair = (Hairdo.Balding, Brown),
            Bag = (Bag.Suitcase, Palette.TrainRed), Features = Glasses | Scarf,
        },
        new("Miss Hart", 1.74f, 0.92f, Rosy)
        {
            Coat = (Cut.Dress, Plum), Legs = Stocking, Trim = Rose, Hair = (Hairdo.Bob, Blond),
            Bag = (Bag.HatBox, Palette.Sky), Features = Lipstick,
        },
    ];

    /// <summary>
    /// A property and not a field, because it stands below the lists that use it: it is worked out
    /// at each call, whereas a field here would not be set yet.
    /// </summary>
    static Color Stocking => Color.Hex(0xC9A088);
}
