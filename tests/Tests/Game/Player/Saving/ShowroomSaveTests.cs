/*
 * Changes the showroom's two rooms, leaves them, and checks what a return or a restart brings
 * back. Rummage alters a room and hands back its state, Room reduces the gathered level data to
 * sorted strings, and Carried lists what the player holds; the tests compare such snapshots. Room
 * reads the level as it is at that moment, so ChangeTo has to wait until the save manager is idle
 * before a snapshot is taken.
 */
namespace BranchLine.Tests;

public sealed class ShowroomSaveTests
{
    static DravSaveLoadManager Manager => Singleton<DravSaveLoadManager>.Required;
    static DravInteractionManagerScript Hands => Singleton<DravInteractionManagerScript>.Required;

    /// <summary>Also catches an exhibit whose template or recording is not supplied, and one that restores badly.</summary>
    [Fact]
    public void Both_real_rooms_come_back_as_they_were_left_and_the_station_s_save_is_untouched()
    {
        using var game = Playthrough.From(Saves.Before("MopFloor"), "KitMenu");
        var stationFile = Path.Combine(game.DataFolder, "GameData.json");
        // The station's file is read before the showroom is entered, so the last assertion can
        // tell whether any later saving touched it.
        var stationSave = File.ReadAllText(stationFile);
        game.Click("NewGameButton");
        Settle(game);
        var showroom = Rummage(game);
        ChangeTo(game, KitScenes.Annex);
        var annex = Rummage(game);
        var carried = Carried();
        Manager.SaveGame();
        Settle(game);

        game.QuitAndReturn("KitMenu");
        game.Click("ContinueGameButton");
        Settle(game);

        Assert.Equal(carried, Carried());
        Assert.All(Singleton<DravInventoryManagerScript>.Required.audioDiaries, diary => Assert.NotNull(diary.diaryAudio));
        Assert.Equal(annex, Room());
        ChangeTo(game, KitScenes.Showroom);
        Assert.Equal(showroom, Room());
        Assert.DoesNotContain(game.Warnings, line => line.Contains("no match") || line.Contains("origin"));
        Assert.Equal(stationSave, File.ReadAllText(stationFile));
    }

    [Fact]
    public void A_visit_that_begins_in_a_room_finds_the_other_one_fresh()
    {
        using var game = Playthrough.From(Saves.Before("MopFloor"), "ShowroomAnnex");
        ChangeTo(game, KitScenes.Showroom);
        var key = game.World.Scenes.Find("demoSimpleKey")!.Require<DravInteractableInventoryItemScript>();
        // The key is taken and the room is left through an auto-saving change, so state that
        // outlived the restart would show as a missing key.
        Hands.putObjectIntoInventory(key, playSound: false);
        ChangeTo(game, KitScenes.Annex);

        game.Restart();
        game.AwaitScene("ShowroomAnnex");
        ChangeTo(game, KitScenes.Showroom);

        Assert.True(game.IsShown("demoSimpleKey"));
    }

    static void Settle(Simulation game) => game.Until(() => !Manager.IsBusy);

    static void ChangeTo(Simulation game, int scene)
    {
        Manager.ChangeSceneToAndAutoSave(scene);
        Settle(game);
    }

    /// <summary>Uses all that can be used, keeps every other item, and returns what the room is then like.</summary>
    static string[] Rummage(Simulation game)
    {
        var before = Room();
        // Each search is copied into a list first, so an action that adds or removes objects
        // cannot disturb the loop over it.
        List<T> All<T>() where T : class => [.. game.World.Scenes.FindAll<T>()];
        All<DravInteractableActivateScript>().ForEach(each => each.activate());
        All<DravInteractableJournalScript>().ForEach(each => each.deactivateJournal());
        All<DravInteractableAudioDiaryScript>().ForEach(each => each.discoverObject());
        All<DravPassiveAudioDiary>().ForEach(each => Hands.retrievePassiveAudioDiary(each.Owner, true));
        All<DravAttachedNote>().ForEach(each => Hands.retrieveNote(each.Owner));
        // Of five items, those at 0, 2 and 4 are taken and 1 and 3 stay, which gives the restart
        // both cases to restore.
        foreach (var item in All<DravInteractableInventoryItemScript>().Where((_, i) => i % 2 == 0))
            Hands.putObjectIntoInventory(item, playSound: false);
        game.Run(60);
        // If nothing had changed here, the later comparisons would pass even with no room state
        // saved.
        Assert.NotEqual(before, Room());
        return Room();
    }

    static object[] Carried()
    {
        var carried = Manager.Owner.Require<DravSaveLoadLogic>().gatherInventorySaveData();
        return [.. carried.invItems, .. carried.audioDiaryData, .. carried.noteData];
    }

    static string[] Room()
    {
        var level = Manager.Owner.Require<DravSaveLoadLogic>().GatherLevel();
        // Doors are compared with customDoorVector reset to its default, so a difference in that
        // value does not count.
        IEnumerable<object> everything =
        [
            .. level.inventoryItems.Select(item => item.invType), .. level.pickups.Select(pickup => pickup.prefabName),
            .. level.triggers.Select(trigger => (trigger.objName, trigger.armed)),
            .. level.activateObjects, .. level.attachedNotes, .. level.audioDiaries, .. level.journals,
            .. level.doors.Select(door => door with { customDoorVector = default }), .. level.drawers, .. level.genericObjects,
        ];
        // Sorting makes the order of gathering irrelevant, while duplicates stay, so the loss of
        // one of two equal items still shows.
        return [.. everything.Select(each => $"{each}").Order()];
    }
}
