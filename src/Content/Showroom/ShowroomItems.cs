/*
 * Makes the carried objects and registers their factories with KitResources, so that a saved game
 * can get things back by item type or by name. Create covers the inventory items and goes through
 * Item, with Edible added for the apple; the other pickups use Pickup directly or through
 * Sounding. Models are shared from ItemModels, but objects and scripts are new at each call.
 * Gallery calls SupplyForSavedGames before it installs its exhibits.
 */
using static BranchLine.Game.DravInteractableBaseScript;
using static BranchLine.Game.DravInteractablePickupScript;
using static BranchLine.Game.eInventoryItems;

namespace BranchLine.Content;

/// <summary>The templates of everything that can be carried. Each object bears the name by which it is saved.</summary>
public static class ShowroomItems
{
    /// <summary>Carrying poses that turn a thing's front, or the top of a flat one, to the player.</summary>
    static readonly Vector3 Upright = new(0, 195, 0), Flat = new(55, 195, 0);

    /// <summary>Both rooms supply everything, since anything may be carried from one to the other.</summary>
    public static void SupplyForSavedGames()
    {
        // The lambda puts off Create until the kit asks for the item. A value added to the enum is
        // registered here by itself, but making it throws until Create has a case for it.
        foreach (var type in Enum.GetValues<eInventoryItems>())
            KitResources.SupplyItem(type, () => Create(type));
        // The key has to equal the name that the factory gives its object, since things are saved
        // by name.
        KitResources.SupplyPickup("demoLantern", Lantern);
        KitResources.SupplyPickup("demoHandBell", HandBell);
        KitResources.SupplyPickup("demoMusicBox", MusicBox);
        KitResources.SupplyPickup("demoIdol", Idol);
        Array.ForEach([Sounds.LastTrain, Sounds.DawnChorus, Sounds.SignalBells], KitResources.SupplyDiary);
    }

    public static SceneObject Create(eInventoryItems type) => type switch
    {
        KEYCARD => Item("demoKeycard", type, ItemModels.Keycard, Flat,
            "Key card", "item-keycard", "A staff pass. The scanner by the steel doors will know it."),
        BATTERY => Item("demoBattery", type, ItemModels.Battery, Upright,
            "Battery", "item-battery", "Still has some life in it. The fan in the annex takes this size.", stackable: true),
        PUZZLEBALL => Item("demoPuzzleBall", type, ItemModels.PuzzleBall, Upright,
            "Puzzle ball", "item-puzzle-ball", "Left on the 4:40. Nobody has solved it yet."),
        APPLE => Edible(Item("demoApple", type, ItemModels.Apple, Upright,
            "Apple", "item-apple", "From the tree behind the signal box. Crisp, and a little sharp.", stackable: true)),
        COLLECTIBLE => Item("demoCollectible", type, ItemModels.Medal, Upright,
            "Service medal", "item-medal", "For long service on the line. There are more behind the doors.", stackable: true),
        SIMPLEKEY => Item("demoSimpleKey", type, ItemModels.Key, Flat,
            "Brass key", "item-key", "Fits the glazed door and the middle drawer."),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public static SceneObject Lantern() =>
        Pickup("demoLantern", ItemModels.Lantern, "A guard's lantern", "Put the lantern back", new());

    public static SceneObject HandBell() => Sounding("demoHandBell", ItemModels.HandBell, "A hand bell", "Put the bell back",
        Staging.Speaker(Sounds.HandBell), eInteractSoundPlaybackType.PLAY_ONCE);

    public static SceneObject MusicBox() => Sounding("demoMusicBox", ItemModels.MusicBox, "A music box", "Put the music box back",
        Staging.Speaker(Sounds.MusicBox, loops: true), eInteractSoundPlaybackType.PLAY_EVERY_TIME);

    public static SceneObject Idol()
    {
        var idol = Pickup("demoIdol", ItemModels.Idol, "A golden owl. What could go wrong?", "Give the owl back", new());

        // Short enough that whoever takes it is well inside the bars.
        idol.Require<DravInteractablePickupScript>().interactionDistance = 1.6f;
        // Add returns the component, so Owner is needed to get back to the object.
        return idol.Add(new DemoIdolScript()).Owner;
    }

    static SceneObject Item(string name, eInventoryItems type, Model model, Vector3 carried,
        string title, string icon, string description, bool stackable = false)
    {
        // The template goes back through Create and not through Item, so a new apple made from it
        // is edible too.
        var item = new DravInteractableInventoryItemScript
        {
            inventoryItemType = type,
            itemName = title,
            itemImage = Icons.Get(icon),
            itemDescription = description,
            stackable = stackable,
            canBeHeld = true,
            canBeDropped = true,
            template = () => Create(type),
        };
        // Pickup writes the upright pose and the horizontal lock, so the item's own values are set
        // after it. Put into the initializer above, they would be overwritten.
        var thing = Pickup(name, model, title, "Put it back", item);
        (item.pickupRotationOffset, item.rotationLockType) = (carried, eRotationType.FREE);
        return thing;
    }

    static SceneObject Edible(SceneObject item)
    {
        // Relies on the script that Item has put on the object, so Edible takes inventory items
        // and not plain pickups.
        item.Require<DravInteractableInventoryItemScript>().canBeConsumed = true;
        return item.Add(new DemoInventoryConsumer { ConsumeSound = Sounds.Crunch, DiscardedPiece = AppleCore }).Owner;
    }

    /// <summary>
    /// Makes a new core at each call, kept out of aiming by its layer. Continuous detection helps
    /// so small a body not to pass through a thin surface between two steps.
    /// </summary>
    static SceneObject AppleCore() => new("AppleCore")
    {
        Layer = Layer.IgnoreRays,
        Components =
        [
            new MeshRenderer(ItemModels.AppleCore), BoxCollider.Filling(ItemModels.AppleCore.Bounds),
            new RigidBody { ContinuousDetection = true }, new AudioSource(),
        ],
    };

    static SceneObject Sounding(string name, Model model, string prompt, string putBackPrompt,
        AudioSource sound, eInteractSoundPlaybackType playback)
    {
        // The script and the child object hold the same AudioSource, so the speaker passed in must
        // be a new one for each pickup, as both callers make it.
        var pickup = new DemoSoundOnExamineObjectScript { ExaminationSound = sound, ExaminationPlayback = playback };
        var thing = Pickup(name, model, prompt, putBackPrompt, pickup);
        thing.AddChild("ExaminationSound").Add(sound);
        return thing;
    }

    /// <summary>
    /// Carried things all come through here, so a change to the pose or the lock reaches them all,
    /// apart from inventory items, which set their own afterwards.
    /// </summary>
    static SceneObject Pickup(string name, Model model, string prompt, string putBackPrompt, DravInteractablePickupScript pickup)
    {
        // Free to turn every way, it would begin its examination with its back to the player.
        (pickup.pickupRotationOffset, pickup.rotationLockType) = (Upright, eRotationType.HORIZONTAL);
        return Usable.Thing(name, model).Carriable(prompt, putBackPrompt, pickup).Owner;
    }
}
