/*
 * Goes through the kit's title screen and menu tabs, then the station's own settings and controls
 * menus. Tabs starts a new kit game, fills the inventory through CollectEverything so that the
 * tabs have something to list, and clicks from one tab to the next. Its order matters, because
 * each click needs the button shown by the step before. Both legs shoot through the local Shot.
 */
namespace BranchLine.Tools;

/// <summary>The kit's title screen, its loading screen, every tab of its menu, and the station's controls menu.</summary>
static class KitMenuLegs
{
    [Leg]
    public static void Tabs(Tour tour)
    {
        var game = tour.Start("KitMenu");
        tour.Shot("kit-title");
        game.Click("NewGameButton");
        // The pattern fails on a null Instance as well as on a busy one, so the wait covers the
        // time before the manager exists.
        game.Until(() => DravSaveLoadManager.Instance is { IsBusy: false });
        CollectEverything(game);

        game.Tap(Key.M);
        Shot(tour, game, "kit-menu-items");
        game.Click("ItemSlot2");
        Shot(tour, game, "kit-menu-item-actions");
        game.Click("AudioDiariesTab");
        Shot(tour, game, "kit-menu-diaries");
        game.Click("NotesTab");
        game.Click("NoteSlot1");
        Shot(tour, game, "kit-menu-notes");
        game.Click("SystemTab");
        game.Click("LookSmoothingToggle");
        Shot(tour, game, "kit-menu-system");
        game.Click("ExitGameButton");
        Shot(tour, game, "kit-menu-exit");
        // The exit question is cancelled first so that the save button can be clicked.
        game.Click("CancelExitButton");
        game.Click("SaveGameButton");
        Shot(tour, game, "kit-saving");
    }

    [Leg]
    public static void Controls(Tour tour)
    {
        var game = tour.Watch(Playthrough.From(Saves.Finished));
        game.Pilot.Wait(1).ChooseTool(ToolType.Mop);
        Shot(tour, game, "controls-button");
        game.Pilot.Press(Key.Escape);
        Shot(tour, game, "settings-in-play");
        game.Click("ControlsMenu");
        Shot(tour, game, "controls-menu");
    }

    /// <summary>
    /// Needs the loaded scene, since both singletons must exist. Items are created and put away one
    /// by one, while notes and diaries are gathered from the objects in the game's tree.
    /// </summary>
    static void CollectEverything(Simulation game)
    {
        var hands = Singleton<DravInteractionManagerScript>.Required;
        var inventory = Singleton<DravInventoryManagerScript>.Required;
        // APPLE is appended to the full list of values, so it is collected twice.
        foreach (var type in Enum.GetValues<eInventoryItems>().Append(eInventoryItems.APPLE))
        {
            var item = game.Root.AddChild(ShowroomItems.Create(type)).Require<DravInteractableInventoryItemScript>();
            hands.putObjectIntoInventory(item, playSound: false);
        }
        foreach (var note in game.Root.AllInTree<DravAttachedNote>())
            inventory.addNoteEntry(new(note.noteTitle, note.noteBody));
        foreach (var diary in game.Root.AllInTree<DravInteractableAudioDiaryScript>())
            inventory.addAudioDiaryEntry(new(diary.audioDiaryTitle, diary.audioDiaryClip, diary.showDiaryTitle));
    }

    /// <summary>
    /// Runs 0.3 seconds first, giving the last click time to show.
    /// </summary>
    static void Shot(Tour tour, Simulation game, string name)
    {
        game.Run(0.3f);
        tour.Shot(name);
    }
}
