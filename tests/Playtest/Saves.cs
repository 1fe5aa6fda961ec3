/*
 * Builds saved games as key and value pairs and writes them to the file that the game loads. Story
 * lists the activities in order, and After replays the first so many of them through With, so a
 * later value replaces an earlier one under the same key. NewGame, Before and Finished differ only
 * in how many activities are replayed. A test may then adjust the result with With or WithShelf
 * before WriteTo turns it into JSON.
 */
using System.Text.Json;

namespace BranchLine.Playtest;

/// <summary>A save file written by hand, for a test to start in the middle of the story.</summary>
public sealed class Saves
{
    /// <summary>The activities in order, each with what finishing it leaves in the file besides its own flag.</summary>
    static readonly (string Activity, (string Key, object Value)[] Leaves)[] Story =
    [
        ("SignContract", []),
        ("WithdrawCash", [("Cash", 150)]),
        ("CollectLitter", []),
        ("MopFloor", [("CleanBar", 0.5f)]),
        ("ScrubWalls", []),
        ("PickLock", []),
        ("RestorePower", []),
        ("LoadPaper", [("Cash", 140), ("printRollValue", 1f)]),
        ("SellTickets", [("Cash", 200)]),
        ("OpenWashroom", [("Cash", 180), ("WashroomLock", false)]),
        ("OpenCargo", [("Cash", 30), ("CargoLock", false), ("CargoprintRollValue", 1f)]),
        ("ShelveParcels", [("Cash", 150), (CargoItem.BOXES_KEY, Shelf(deliveries: 4, pickUps: 0))]),
        ("RunTrolley", [(CargoItem.BOXES_KEY, Shelf(deliveries: 0, pickUps: 3))]),
        ("HandOverParcel", [("Cash", 300), (CargoItem.BOXES_KEY, Shelf(deliveries: 0, pickUps: 0))]),
        ("PaintWalls", [("Cash", 270), ("PAINT_BUCKETS", LeftoverPaint)]),
        ("OpenLounge", [("Cash", 20), ("LoungeLock", false), ("ticketRegion", 4), ("ticketOptional", 4)]),
        ("LayTiles", []),
        ("FurnishLounge", []),
        ("NameStation", []),
    ];

    /// <summary>
    /// The serializer skips public fields unless told otherwise, and would leave them out of the
    /// file without an error.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    readonly Dictionary<string, object> values = [];

    public static IEnumerable<string> Activities => Story.Select(entry => entry.Activity);

    public static Saves NewGame => new();

    public static Saves Finished => After(Story.Length);

    /// <summary>
    /// The value is unboxed, so whatever is stored under this key must be an int: a float or a long
    /// would throw here. A save without the key counts as 0.
    /// </summary>
    public int Cash => (int)values.GetValueOrDefault("Cash", 0);

    /// <summary>Everything before that activity is done, and there is cash for what it has the player buy.</summary>
    public static Saves Before(string activity) =>
        Array.FindIndex(Story, entry => entry.Activity == activity) is var index and >= 0
            ? After(index)
            : throw new ArgumentException($"The story has no activity '{activity}'.");

    /// <summary>
    /// Changes this save and returns it for chaining. The static properties build a new save at
    /// each call, so tests do not share changes.
    /// </summary>
    public Saves With(string key, object value)
    {
        values[key] = value;
        return this;
    }

    /// <summary>Stocks the parcel shelf, the delivery parcels first.</summary>
    public Saves WithShelf(int deliveries, int pickUps = 0) => With(CargoItem.BOXES_KEY, Shelf(deliveries, pickUps));

    public void WriteTo(string dataFolder)
    {
        // A new game leaves no file at all, rather than one with an empty list.
        if (values.Count == 0)
            return;
        // Each value is serialized twice: first wrapped in an object of its own, then as a string
        // inside its entry. Cash of 150 gives the key Cash with the string {"value":150}.
        var entries = values.Select(pair => new { key = pair.Key, value = ToJson(new { value = pair.Value }) });
        File.WriteAllText(Path.Combine(dataFolder, GameDataController.FileName), ToJson(new { entries }));
    }

    static object LeftoverPaint =>
        new { buckets = new[] { new { bucketId = Guid.Empty, remainingPaint = 200, r = 0.65f, g = 0.77f, b = 0.6f, a = 1 } } };

    static string ToJson(object record) => JsonSerializer.Serialize(record, WithFields);

    /// <summary>
    /// The ids end in the index as twelve hex digits, so they differ within a shelf and repeat from
    /// run to run. The handling follows from the index too: of four deliveries, parcel 0 is fragile
    /// and needs care, 1 is only to be kept dry, 2 is fragile and kept dry, and 3 needs care and is
    /// kept dry.
    /// </summary>
    static DeliveryBoxCollection Shelf(int deliveries, int pickUps) => new()
    {
        boxes =
        [
            .. Enumerable.Range(0, deliveries + pickUps).Select(i => new DeliveryBoxData
            {
                boxId = $"00000000-0000-0000-0000-{i:x12}",
                cargoType = i < deliveries ? CargoType.Delivery : CargoType.Pickup,
                handling = i < deliveries
                    ? new() { fragile = i % 2 == 0, handleWithCare = i % 3 == 0, keepDry = i % 4 != 0 }
                    : new(),
            }),
        ],
    };

    /// <summary>
    /// Before("SellTickets") replays eight activities: Cash is set to 150 by WithdrawCash, then to
    /// 140 by LoadPaper, and stays at 140.
    /// </summary>
    static Saves After(int activities)
    {
        var save = new Saves();
        foreach (var (activity, leaves) in Story.Take(activities))
        {
            save.With(activity, true);
            foreach (var (key, value) in leaves)
                save.With(key, value);
        }

        return save;
    }
}
