namespace BranchLine.Game;

/// <summary>The kinds of ground that passengers tell apart, and where each errand lets them walk.</summary>
public static class PassengerAreas
{
    /// <summary>Out of bounds to passengers. The guide line still leads there.</summary>
    public static readonly NavArea NotWalkable = new(1, "Not Walkable");

    public static readonly NavArea Jump = new(2, "Jump");
    public static readonly NavArea Ticketing = new(3, "Ticketing");
    public static readonly NavArea Cargo = new(4, "Cargo");

    public static NavAreas ForTickets => Public.Without(Cargo);
    public static NavAreas ForCargo => Public.Without(Ticketing);
    public static NavAreas ForRoaming => Public.Without(Cargo).Without(Ticketing);

    static NavAreas Public => NavAreas.All.Without(NotWalkable).Without(Jump);
}
