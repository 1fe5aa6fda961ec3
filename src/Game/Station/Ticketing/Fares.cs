namespace BranchLine.Game;

/// <summary>One line of a ticket's summary.</summary>
public sealed record Fare(string Name, string Price, int Amount);

/// <summary>The price list, in the order of a <see cref="Ticket"/>'s values.</summary>
public static class Fares
{
    static readonly Fare Nothing = new("-", "-", 0);

    public static IReadOnlyList<Fare> Types { get; } = [new("One Way", "$5", 5), new("Two Way", "$10", 10)];

    public static IReadOnlyList<Fare> Regions { get; } =
        [new("Region A", "2$", 2), new("Region B", "2$", 2), new("Region C", "3$", 3), new("Region D", "3$", 3)];

    public static IReadOnlyList<Fare> Discounts { get; } =
        [Nothing, new("Student", "-2$", -2), new("Senior", "-3$", -3), new("Worker", "-4$", -4)];

    public static IReadOnlyList<Fare> Extras { get; } =
        [Nothing, new("Meal", "5$", 5), new("Extra luaggage", "5$", 5), new("Pet", "5$", 5)];

    /// <summary>A value that the list does not have is priced as its last.</summary>
    public static Fare For(this IReadOnlyList<Fare> fares, int value) => fares.ElementAtOrDefault(value) ?? fares[^1];
}
