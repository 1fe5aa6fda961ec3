namespace BranchLine.Content;

/// <summary>What one passenger looks like.</summary>
/// <param name="Height">In metres, without the hat.</param>
/// <param name="Girth">1 is an average build.</param>
public sealed record Look(string Name, float Height, float Girth, Color Skin)
{
    public required (Cut Cut, Color Color) Coat { get; init; }
    public required (Hairdo Style, Color Color) Hair { get; init; }
    public (Hat Style, Color Color) Hat { get; init; }
    public (Bag Kind, Color Color) Bag { get; init; }

    /// <summary>Trousers, or the stockings under a dress.</summary>
    public required Color Legs { get; init; }

    /// <summary>Tie, scarf, sash and hatband.</summary>
    public required Color Trim { get; init; }

    public Features Features { get; init; }
}

public enum Cut { Suit, Overcoat, Dress, Jumper, Overalls }

public enum Hairdo { Short, Quiff, Bob, Bun, Plaits, Curls, Balding }

public enum Hat { None, Bowler, Trilby, Cap, Boater, Cloche, Beret, Bobble }

public enum Bag { None, Suitcase, Briefcase, Basket, HatBox, Toolbox, Fiddle }

[Flags]
public enum Features { None = 0, Glasses = 1, Moustache = 2, Beard = 4, Lipstick = 8, Scarf = 16, Satchel = 32 }
