/*
 * Checks how `GameDataController` keeps keyed values in the save file, and what it does with
 * damaged, foreign or unwritable data. `Open` restarts the simulation and adds a new store, so
 * whatever a test reads after it has come from the file. `SavedEntries` reads the same file
 * without the store, which lets a test tell what was written from what is merely held in memory.
 */
using System.Text.Json.Nodes;

namespace BranchLine.Tests;

public sealed class GameDataControllerTests : IDisposable
{
    readonly Simulation game = new();

    string SavePath => SaveFile.PathIn(game.DataFolder);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Values_are_written_in_the_save_format_and_read_back_after_a_restart()
    {
        var store = Open();
        store.SetData("Cash", 5);
        store.SetData("Bar", 0.3f);
        store.SetData("Wall", new Color(1, 0.5f, 0));
        store.SetData(" ", "Żółć \"halt\"");
        // A single space is a valid key, but the empty key is ignored and appears in no entry.
        store.SetData("", true);
        // Setting a key again replaces its value in place, so Cash stays first in the file.
        store.SetData("Cash", 120);

        Assert.Equal(
            ["""Cash={"value":120}""", """Bar={"value":0.3}""", """Wall={"value":{"r":1,"g":0.5,"b":0,"a":1}}""",
             """ ={"value":"Żółć \"halt\""}"""],
            SavedEntries());
        store = Open();
        Assert.Equal((120, 0.3f), (store.GetData("Cash", 0), store.GetData("Bar", 0f)));
        Assert.Equal(new Color(1, 0.5f, 0), store.GetData("Wall", Color.Black));
    }

    [Fact]
    public void A_hand_written_file_loads_and_keeps_what_the_game_does_not_know()
    {
        // Covers null, keyless and empty-keyed entries, which are dropped, and a duplicate key, of
        // which the last wins. Each value is itself JSON text held in a string.
        File.WriteAllText(SavePath, """
            { "note": 1, "entries": [
              { "key": "Cash", "value": "{\"value\":1}" }, null, { "key": "", "value": "x" }, { "value": "x" },
              { "key": "Stranger", "value": "not json" }, { "key": "Bare", "value": "{}" },
              { "key": "Cash", "value": "{\"value\":2}" } ] }
            """);
        var store = Open();

        // "{}" parses but has no value, so Bare gives the type's default of 0 and not the fallback
        // 9. Stranger does not parse and gives the fallback 7.
        Assert.Equal((2, 0, 7), (store.GetData("Cash", 9), store.GetData("Bare", 9), store.GetOrCreate("Stranger", 7)));
        Assert.Equal("wrong type", store.GetData("Cash", "wrong type"));
        Assert.Equal(["Failed to parse data for key: Stranger", "Failed to parse data for key: Cash"], game.Warnings);
        store.RemoveData("Bare");
        // Removing Bare rewrites the file. Stranger keeps its raw text, so neither the failed read
        // nor `GetOrCreate` replaced it with 7.
        Assert.Equal(["""Cash={"value":2}""", "Stranger=not json"], SavedEntries());
    }

    [Theory]
    [InlineData("""{"boxes":null}""")]
    [InlineData("""{"boxes":[null]}""")]
    [InlineData("""{"boxes":[{"boxId":"a","cargoType":0,"handling":null}]}""")]
    public void A_record_with_an_empty_member_reads_as_unreadable(string record)
    {
        var store = Open();
        store.SetData("Shelf", new DeliveryBoxCollection { boxes = [new() { boxId = "a" }] });
        Assert.Equal("a", store.GetData("Shelf", new DeliveryBoxCollection()).boxes.Single().boxId);
        // The record is escaped into a JSON string, because an entry's value is text and not a
        // nested object.
        File.WriteAllText(SavePath, $$"""{ "entries": [ { "key": "Shelf", "value": {{JsonValue.Create($$"""{"value":{{record}}}""").ToJsonString()}} } ] }""");
        store = Open();

        var fallback = new DeliveryBoxCollection();
        // The very object passed in comes back, not a partly filled collection.
        Assert.Same(fallback, store.GetOrCreate("Shelf", fallback));
        Assert.Equal(["Failed to parse data for key: Shelf"], game.Warnings);
    }

    [Theory]
    [InlineData("{ \"entries\": [ { \"key\": \"Ca", 1)]
    [InlineData("\0\u0001\u00ff", 1)]
    [InlineData("{ \"entries\": 4 }", 1)]
    [InlineData("[", 9_000_000)]
    public void A_damaged_file_starts_an_empty_game_and_is_kept_every_time(string piece, int repeats)
    {
        // Nine million open brackets test nesting depth: the load must fail with an error and not
        // exhaust the stack.
        var damaged = string.Concat(Enumerable.Repeat(piece, repeats));
        // The second run checks that a new damaged copy does not overwrite the first one, and the
        // two writes in each run that only one copy is made per load.
        for (var run = 0; run < 2; run++)
        {
            File.WriteAllText(SavePath, damaged);
            var store = Open();
            store.SetData("Cash", 1);
            store.SetData("Cash", 2);
        }

        Assert.Equal(2, game.Errors.Count(line => line.StartsWith("GameDataController Load failed: ")));
        Assert.Equal([damaged, damaged], Directory.GetFiles(game.DataFolder, "*damaged*").Select(File.ReadAllText));
        Assert.Equal(["""Cash={"value":2}"""], SavedEntries());
    }

    [Theory]
    [InlineData(false, "Save failed: ")]
    [InlineData(true, "Save failed: device storage may be full. ")]
    public void A_failed_write_leaves_the_file_whole_and_the_next_one_catches_up(bool diskIsFull, string error)
    {
        var store = Open();
        store.SetData("Cash", 1);
        // The store writes to a ".new" file before it replaces the save, so blocking that path
        // makes the write fail. A directory there cannot be opened as a file, and on Linux
        // /dev/full reports a full disk at every write.
        FileSystemInfo obstacle = diskIsFull
            ? File.CreateSymbolicLink(SavePath + ".new", "/dev/full")
            : Directory.CreateDirectory(SavePath + ".new");

        store.SetData("Cash", 2);
        Assert.StartsWith(error, Assert.Single(game.Errors));
        Assert.Equal(["""Cash={"value":1}"""], SavedEntries());

        obstacle.Delete();
        // The failed value stayed in memory, and each write holds all entries, so saving Done also
        // brings Cash up to 2.
        store.SetData("Done", true);
        Assert.Equal(["""Cash={"value":2}""", """Done={"value":true}"""], SavedEntries());
    }

    [Fact]
    public void A_second_store_in_the_scene_removes_itself_without_reading_the_file()
    {
        var first = Open();
        first.SetData("Cash", 3);
        // Spoils the file so that a second store that read it would log an error and fail the last
        // check.
        File.WriteAllText(SavePath, "not a saved game");

        var second = game.Add(new GameDataController());
        game.Step();

        Assert.Equal((true, false), (second.Owner.IsDestroyed, first.Owner.IsDestroyed));
        Assert.Same(first, GameDataController.Instance);
        Assert.Equal(3, first.GetData("Cash", 0));
        Assert.Empty(game.Errors);
    }

    GameDataController Open()
    {
        game.Restart();
        return game.Add(new GameDataController());
    }

    IEnumerable<string> SavedEntries() => SaveFile.Entries(game.DataFolder);
}
