/*
 * Lists the places of the building's windows, doors and counters, and gathers those that pierce a
 * wall into All. WallFace searches All by position, so a spot must lie on its wall's middle plane
 * to be cut out. StationBuilding fits frames from the same lists. Static fields are set in the
 * order they are written, so the separate lists must stay above Windows and All.
 */
using static BranchLine.Content.Compass;
using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>Every hole in the building's walls. A wall finds its own here, so its two faces always agree.</summary>
static class Openings
{
    public static readonly Spot[] HallWindows =
    [
        .. new[] { -10.2f, -6.8f, -3.4f, 3.4f, 6.8f, 10.2f }.Select(x => Tall(x, 14, North)), High(0, 14, North),
        .. new[] { -10.2f, -6.8f, 0, 6.8f, 10.2f }.Select(x => High(x, 0, South)), Tall(-3.4f, 0, South), Tall(3.4f, 0, South),
    ];

    public static readonly Spot[] LoungeWindows = [Small(-22, 8.4f, West), Small(-22, 11.8f, West), Small(-17.1f, 14, North)];
    public static readonly Spot[] WorkroomWindows = [Small(-14, 14, North), Small(22, 8.4f, East), Small(22, 11.8f, East)];
    public static readonly Spot[] WashroomWindows = [Small(14.4f, 0, South), Small(18, 0, South)];

    /// <summary>Shuttered outside and walled up inside, so not holes at all.</summary>
    public static readonly Spot[] OfficeWindows = [Small(-14.4f, 0, South), Small(-18, 0, South)];

    public static readonly Spot[] Doors =
    [
        Doorways.Entrance, Doorways.Platform, Doorways.Office, Doorways.TicketOffice,
        Doorways.Washroom, Doorways.Cargo, Doorways.CargoWide, Doorways.Lounge,
    ];

    public static readonly Spot[] Windows = [.. HallWindows, .. LoungeWindows, .. WorkroomWindows, .. WashroomWindows];

    /// <summary>
    /// The kind decides how WallFace treats a hole: doorways and counters are left open to walk or
    /// reach through, while windows stay solid and get their arches filled in.
    /// </summary>
    public static readonly Opening[] All =
    [
        .. Doors.Select(spot => new Opening(spot, OpeningKind.Doorway)),
        .. Windows.Select(spot => new Opening(spot, OpeningKind.Window)),
        new(TicketOffice.Counter.Window, OpeningKind.Counter),
        new(Cargo.Counter.Window, OpeningKind.Counter),
    ];

    /// <summary>
    /// Tops out at 1.35 + 4.35 = 5.7, level with High at 3.6 + 2.1, so the hall's arches line up.
    /// </summary>
    static Spot Tall(float x, float z, float yaw) => new(new(x, 1.35f, z), yaw, new(2, 4.35f, WallThickness));

    static Spot High(float x, float z, float yaw) => new(new(x, 3.6f, z), yaw, new(2, 2.1f, WallThickness));

    static Spot Small(float x, float z, float yaw) => new(new(x, 1.25f, z), yaw, new(1.2f, 1.85f, WallThickness));
}
