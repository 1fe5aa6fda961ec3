/*
 * Fits out the office, ticket office, cargo office, washroom and lounge by adding models, lamps
 * and colliders to one Site. Build runs a method per room: it makes a RoomShell from the room's
 * bounds in StationPlan, gives it walls, ceiling and lamps, then furnishes it wall by wall and
 * places free-standing things through the site. Positions along a wall are world coordinates: x on
 * the north and south walls, z on the east and west. Some things take their place from the plan's
 * spots and follow when those move; the plain numbers do not.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>The five rooms in the wings.</summary>
static class WingInteriors
{
    static readonly Color Daylit = new(1.02f, 1.04f, 1.08f);
    static readonly Color Lamplight = new(0.13f, 0.095f, 0.04f);
    /// <summary>
    /// Built once and shared by four of the rooms; the lounge hangs a chandelier instead.
    /// </summary>
    static readonly Model Pendant = LightFittings.Pendant(0.75f, 0.28f);

    public static void Build(Site site)
    {
        BuildOffice(site);
        BuildTicketOffice(site);
        BuildCargoOffice(site);
        BuildWashroom(site);
        BuildLounge(site);
    }

    static void BuildOffice(Site site)
    {
        // This lamplight is stronger than the shared Lamplight, because the room gets a dark base
        // colour where others get Daylit.
        var (dark, lamplight) = (new Color(0.15f, 0.17f, 0.26f), new Color(0.24f, 0.2f, 0.13f));
        var room = new RoomShell(site, Office.Bounds, Surfaces.Parquet, dark)
            .Lined(new(Surfaces.Boarding, Color.Hex(0xA66E42)), 1.1f, new(Surfaces.Wallpaper, Color.Hex(0xD3E2CC)), Timber.Walnut)
            .Ceiled(new(Surfaces.Plaster, Color.Hex(0xD9CFB8)), Timber.Walnut).Beamed(2, Timber.Walnut)
            .Lit(Pendant, lamplight, new(-13.7f, 3), new(-16, 3), new(-18.3f, 3));

        // What the walls give back: the shuttered room has no other light to fill its corners.
        site.Scenery.Add(new Lamp(Office.Bounds.Centre with { Y = 1.2f }, new(0.68f, 0.65f, 0.58f), Range: 40));

        // The computer's spot is on the desk top, at 0.78, so the desk goes on the floor beneath
        // it.
        var desk = Office.Computer.Position.Flat();
        // The sconces flank the desk at x = -17.3 and -14.7. The ledgers hang at the height of the
        // cabinet's top, so they rest on the row of three.
        room.North
            .Hang(WallArt.Framed(Signs.RouteMap, new(1.7f, 0.85f), Timber.Oak), 2.15f, desk.X)
            .Light(LightFittings.Sconce, 2, lamplight.Shaded(0.15f), desk.X - 1.3f, desk.X + 1.3f)
            .Stand(OfficeFurniture.Bookcase(seed: 1), -18.9f)
            .Stand(OfficeFurniture.FilingCabinet, -13.9f, -13.3f, -12.7f)
            .Hang(Clutter.Ledgers, OfficeFurniture.FilingCabinet.Bounds.Max.Y, -13.4f);
        room.South
            .Stand(OfficeFurniture.Safe, -18.6f)
            .Stand(Furnishings.Stove(Office.Bounds.Max.Y), -16.2f)
            .Stand(OfficeFurniture.Bookcase(seed: 2), -14.3f)
            .Hang(WallArt.Poster(Posters.Night, 0.7f), 1.95f, -17.6f)
            .Clock(0.24f, 2.2f, -18.8f);
        room.East.Hang(WallArt.NoticeBoard, 1.8f, 4.7f).Hang(Clutter.KeyRack, 1.6f, 1.75f);
        // The drawers must stay 0.9 high and at z = 1.55, since the plan puts the wireless on top
        // of them. The conduits are as long as the gap from 2 m to the ceiling, 1.2 m, and start
        // just below the top of the electric box, at 2.05.
        room.West
            .Light(LightFittings.Sconce, 2.2f, lamplight.Shaded(0.4f), 4.7f)
            .Hang(WallArt.Sign("MAIN SWITCHBOARD", 1.2f, 0.2f), 2.35f, Office.ElectricBox.Position.Z)
            .Stand(OfficeFurniture.Drawers(new(1.1f, 0.9f, 0.5f), 5, Timber.Walnut, Timber.Oak), 1.55f)
            .Hang(WallArt.Painting(Posters.Hills, new(0.8f, 0.6f)), 1.85f, 1.4f)
            .Hang(Furnishings.Conduits(Office.Bounds.Max.Y - 2), 2, Office.ElectricBox.Position.Z)
            .Hang(WallArt.Notice(0.42f, "DANGER", "Every switch on", "before the main", "lever is thrown"), 1.6f, 4.7f);
        // At works in the computer's own axes, and it faces south, so both signs flip: the lamp's
        // (0.85, 0, -0.15) lands at x = -16.85, z = 5.45. Only what PlaceSolid adds gets a
        // collider, so the rug and the things on the desk block nobody.
        site.PlaceSolid(OfficeFurniture.Desk, desk, Compass.South)
            .Place(LightFittings.DeskLamp, Office.Computer.At(0.85f, 0, -0.15f), Compass.South)
            .Place(Clutter.Telephone, Office.Computer.At(-0.85f, 0, 0), 200)
            .Place(Clutter.Paperwork, Office.Computer.At(0.8f, 0, 0.2f), 170)
            .PlaceSolid(Seating.Chair, new(-17.6f, 0, 5.4f), 155)
            .PlaceSolid(LoungeModels.Armchair, new(-17.45f, 0, 1.05f), 25)
            .PlaceSolid(Furnishings.TeaTable, new(-15.25f, 0, 0.7f), -20)
            .PlaceSolid(Furnishings.CoatStand, new(-12.75f, 0, 0.75f))
            .PlaceSolid(Plants.PottedBay, new(-19.4f, 0, 0.6f), scale: 0.9f)
            .Place(Furnishings.Rug(new(3.8f, 2.2f), Surfaces.Carpet, DarkGreen), new(-16, 0, 3));
    }

    static void BuildTicketOffice(Site site)
    {
        var room = new RoomShell(site, TicketOffice.Bounds, Surfaces.Planks, Daylit)
            .Lined(new(Surfaces.Boarding, Color.Hex(0x6E9C84)), 1.15f, new(Surfaces.Plaster, Color.Hex(0xDDC996)), Timber.Walnut)
            .Ceiled(Masonry.Whitewash, Timber.Walnut).Beamed(3, Timber.Walnut)
            .Lit(Pendant, Lamplight, new(-14, 9), new(-14, 11.2f));
        // The sideboard is centred on the counter's line, z = 10.8, behind the clerk. The ledgers
        // and tea tray use SideboardHeight to rest on its top.
        room.West
            .Stand(OfficeFurniture.Sideboard, 10.8f).Hang(OfficeFurniture.TicketRack, 1.85f, 10.8f)
            .Hang(Clutter.Ledgers, OfficeFurniture.SideboardHeight, 10.2f)
            .Hang(Clutter.TeaTray, OfficeFurniture.SideboardHeight, 11.3f)
            .Clock(0.26f, 2.85f, 10.8f)
            .Stand(OfficeFurniture.Safe, 12.9f).Hang(WallArt.Framed(Signs.Timetable, new(0.6f, 0.9f), Timber.Oak), 2, 12.9f)
            .Stand(OfficeFurniture.Bookcase(seed: 3), 8.5f).Hang(WallArt.Poster(Posters.Lakes, 0.7f), 2, 7);
        room.South.Hang(WallArt.NoticeBoard, 1.85f, -14).Stand(Seating.Chair, -14.2f);
        room.North.Stand(Furnishings.Radiator, -14);
        // The counter's desk takes up this wall from z = 9.2 to 12.4, so everything here keeps to
        // either side of it.
        room.East.Hang(Clutter.KeyRack, 1.6f, 8.7f).Stand(OfficeFurniture.FilingCabinet, 13.3f)
            .Hang(WallArt.Notice(0.42f, "CLERKS", "Listen first", "Smile second", "Print third"), 2.15f, 8.7f)
            .Hang(WallArt.Poster(Posters.Coast, 0.6f), 2.1f, 13.1f);
        // The desk faces west, so its right is north: the lamp at 1.4 lands at z = 12.2 and the
        // paperwork at 9.45.
        site.PlaceSolid(Furnishings.CoatStand, new(-15.3f, 0, 6.7f))
            .Place(LightFittings.DeskLamp, TicketOffice.Counter.Desk.At(1.4f, 0, -0.15f), Compass.West)
            .Place(Clutter.Paperwork, TicketOffice.Counter.Desk.At(-1.35f, 0, 0.05f), Compass.West)
            .Place(Furnishings.Rug(new(1.5f, 3.6f), Surfaces.Carpet, DarkGreen), new(-14.1f, 0, 10.6f));
    }

    static void BuildCargoOffice(Site site)
    {
        var room = new RoomShell(site, Cargo.Bounds, new(Surfaces.Planks, new(0.92f, 0.92f, 0.9f)), Daylit)
            .Lined(new(Surfaces.Boarding, Color.Hex(0x4F8471)), 1.15f, Surfaces.Brick, DarkGreen)
            .Ceiled(new(Surfaces.Boarding, Cream), Timber.Walnut).Beamed(3, Timber.Walnut)
            .Lit(Pendant, Lamplight, new(14.6f, 9), new(14.6f, 11), new(19, 9), new(19, 11));
        // The scanner's spot covers x = 14.2 to 17 up to 2 m, so the clock hangs above it and the
        // notice and pigeonholes beside it.
        room.North
            .Hang(WallArt.Sign("TO THE PLATFORM", 2, 0.3f), 3.15f, Doorways.CargoWide.Position.X)
            .Clock(0.3f, 2.85f, 15.6f)
            .Hang(WallArt.Notice(0.54f, "PARCELS", "Scan it", "Label it", "Shelve it"), 1.9f, 17.45f)
            .Hang(OfficeFurniture.Pigeonholes, 1.9f, 13.2f).Stand(Luggage.Sack, 12.7f, 13.3f);
        // The lost property hangs above the label desk, whose spot is 1.8 m high. The gap between
        // the posters is where the plan has its shelf, x = 17.1 to 20.1.
        room.South
            .Hang(WallArt.NoticeBoard, 1.9f, 13.5f)
            .Hang(Goods.LostProperty, 2.45f, 15.4f).Hang(WallArt.Poster(Posters.City, 0.7f), 2.3f, 21);
        room.East.Stand(Goods.PlatformScale, 10.1f).Hang(StreetFurniture.FireBuckets, 2.75f, 10.1f).Stand(Luggage.Trunk, 11.7f);
        // The sign hangs over the counter's window, which ends at 2.4 m. The key rack and
        // timetable stay clear of the desk's ends.
        room.West.Hang(Clutter.KeyRack, 1.6f, 8.7f)
            .Hang(WallArt.Sign("HANDLE WITH CARE", 2.2f, 0.3f), 2.95f, Cargo.Counter.Desk.Position.Z)
            .Hang(WallArt.Framed(Signs.Timetable, new(0.5f, 0.75f), Timber.Oak), 1.9f, 12.9f);
        // The bay is drawn from the trolley's own spot and has no collider to stop it. The badge
        // is raised 8 mm so that it does not lie in the floor's plane. The desk faces east here,
        // so the first offsets have the opposite sign from the ticket office's, yet the lamp is
        // again at z = 12.2 and the paperwork at 9.45.
        site.Place(Goods.ParkingBay(Cargo.Trolley.Size), Cargo.Trolley.Position, Cargo.Trolley.Yaw)
            .Place(Furnishings.Rug(new(1.3f, 3), Color.Hex(0x8A6A42), DarkGreen), Cargo.Counter.Clerk.At(0, 0, -0.3f))
            .Place(Furnishings.Rug(new(2.6f, 2.6f), new(Surfaces.Plaster, Green), DarkGreen), new(16.6f, 0, 10))
            .Place(Goods.ParcelBadge, new(16.6f, 0.008f, 10), Compass.West)
            .PlaceSolid(Luggage.Crate, new(21.35f, 0, 6.65f)).Place(Luggage.Crate, new(21.35f, 0.7f, 6.68f), 12, 0.9f)
            .PlaceSolid(Luggage.Crate, new(20.6f, 0, 6.62f), -4).PlaceSolid(Luggage.Barrel, new(21.4f, 0, 7.45f))
            .PlaceSolid(Luggage.MilkChurn, new(21.5f, 0, 8.2f)).PlaceSolid(Luggage.MilkChurn, new(21.5f, 0, 8.65f), 40)
            .PlaceSolid(Goods.SackTruck, new(21.35f, 0, 13.1f), 250)
            .Place(Clutter.Paperwork, Cargo.Counter.Desk.At(1.35f, 0, 0.05f), Compass.East)
            .Place(LightFittings.DeskLamp, Cargo.Counter.Desk.At(-1.4f, 0, -0.15f), Compass.East);
    }

    static void BuildWashroom(Site site)
    {
        // Must equal the distance between neighbouring toilets in the plan, 3.8 - 2.2, because
        // adjoining stalls share a partition.
        const float stallWidth = 1.6f;
        // The bands meet at 1.1 and 2.4 m, and a moulding straddles each joint to cover it. Move a
        // joint and its moulding together.
        var room = new RoomShell(site, Washroom.Bounds, Sanitary.FloorTiles, new(0.94f, 0.96f, 0.98f))
            .Walls(wall => wall
                .Band(0, 1.1f, Surfaces.GreenTile).Band(1.1f, 2.4f, Surfaces.WhiteTile)
                .Band(2.4f, Washroom.Bounds.Max.Y, new(Surfaces.Plaster, Color.Hex(0xCFE3D6)))
                .Moulding(0, 0.14f, 0.02f, DarkGreen).Moulding(1.07f, 1.13f, 0.025f, Brass).Moulding(2.37f, 2.44f, 0.025f, Green))
            .Ceiled(Masonry.Whitewash, Masonry.Dressing)
            .Lit(Pendant, Lamplight, new(14.2f, 3), new(17, 3));
        // Basins and mirrors repeat the same three positions, and the sconces are halfway between
        // them.
        room.North
            .Stand(Sanitary.Basin, 13.9f, 15.2f, 16.5f).Hang(Sanitary.Mirror, 1.72f, 13.9f, 15.2f, 16.5f)
            .Light(LightFittings.Sconce, 1.95f, Lamplight, 14.55f, 15.85f)
            .Hang(Sanitary.TowelRail, 1.45f, 12.85f, 17.5f);
        room.South
            .Stand(Furnishings.Radiator, 14.4f).Stand(Seating.Bench, 16.4f)
            .Hang(WallArt.Poster(Posters.Coast, 0.7f), 1.85f, 16.2f);
        room.West.Hang(WallArt.Notice(0.45f, "PLEASE", "Leave this room", "as you would", "wish to find it"), 1.7f, 4.7f);

        // The first stall's near side, at z = 1.4. The loop then adds only far sides, at 3 and
        // 4.6, so no partition is doubled. This relies on the toilets being listed by rising z.
        room.East.Stand(Sanitary.Partition, Washroom.Toilets[0].Position.Z - stallWidth / 2);
        foreach (var (index, toilet) in Washroom.Toilets.Index())
        {
            // Numbers run against the list: with two toilets, the one at z = 2.2 gets 2 and the
            // one at 3.8 gets 1.
            room.East.Stand(Sanitary.Partition, toilet.Position.Z + stallWidth / 2)
                .Hang(Sanitary.StallHead($"{Washroom.Toilets.Count - index}", stallWidth), 0, toilet.Position.Z);
        }

        site.PlaceSolid(Plants.PottedBay, new(19.1f, 0, 5.25f)).PlaceSolid(Plants.PottedBay, new(12.85f, 0, 0.85f))
            .PlaceSolid(Luggage.Barrel, new(19.3f, 0, 0.75f), scale: 0.8f);
    }

    static void BuildLounge(Site site)
    {
        // The floor's spot is also the centre of the room's bounds, so the chandelier and
        // fireplace line up on x = -19.
        var middle = Lounge.Floor.Position;
        var room = new RoomShell(site, Lounge.Bounds, Surfaces.Concrete, Daylit)
            .Lined(new(Surfaces.Boarding, Color.Hex(0x9A5F3A)), 1.1f, Surfaces.Wallpaper, Timber.Walnut)
            .Ceiled(Masonry.Whitewash, Masonry.Dressing)
            .Lit(LightFittings.Chandelier, Lamplight, new Vector2(middle.X, middle.Z));
        // The fireplace is given the ceiling height, 3.6, and the bookcases stand at equal
        // distances on either side.
        room.South
            .Stand(Furnishings.Fireplace(Lounge.Bounds.Max.Y), middle.X)
            .Stand(OfficeFurniture.Bookcase(seed: 4), middle.X - 1.95f)
            .Stand(OfficeFurniture.Bookcase(seed: 5), middle.X + 1.95f);
        // The painting and its sconce are midway between the two curtains.
        room.West
            .Hang(Furnishings.Curtains, 0, 8.4f, 11.8f)
            .Hang(WallArt.Painting(Posters.Lakes, new(0.9f, 0.7f)), 2, 10.1f)
            .Light(LightFittings.Sconce, 2.65f, Lamplight, 10.1f);
        // The sconces are 1.3 m either side of the large painting. The two small ones hang above
        // the tile selectors, whose spots are 1.2 m high.
        room.East
            .Hang(WallArt.Painting(Posters.Coast, new(1.5f, 1)), 2.1f, 8.9f)
            .Light(LightFittings.Sconce, 2.1f, Lamplight.Shaded(0.4f), 7.6f, 10.2f)
            .Hang(WallArt.Painting(Posters.Winter, new(0.7f, 0.7f)), 2.3f, 11.5f)
            .Hang(WallArt.Painting(Posters.City, new(0.7f, 0.7f)), 2.3f, 12.5f);
        room.North.LongcaseClock(-20.4f).Hang(Furnishings.Curtains, 0, -17.1f);
        // Nothing else stands free here, which leaves the floor to the furniture spots in the
        // plan.
        site.PlaceSolid(Furnishings.CoatStand, new(-21.35f, 0, 13.3f), 120);
    }
}
