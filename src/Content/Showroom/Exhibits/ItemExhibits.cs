/*
 * Builds three exhibits: a table of items for the inventory, a table of things to carry and
 * examine, and an armchair to sit in. Inventory and Pickups set out items from ShowroomItems with
 * Display or Lay, while Seat gives a docking script two marker transforms, one for the sitter and
 * one for the view. Positive x is on the visitor's left, so both rows begin there.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.Staging;
using static BranchLine.Game.eInventoryItems;

namespace BranchLine.Content;

/// <summary>Things to carry and keep, and a place to sit.</summary>
static class ItemExhibits
{
    /// <summary>It stands free, and so brings a board of its own for the label.</summary>
    public static Exhibit Inventory() => new("Inventory",
        ["R pockets an item; the full menu (M) lists it.", "Hold it, drop it or, if it is an apple, eat it."], bay =>
        {
            // The six items stand 0.5 apart, from x 1.25 for the key card to -1.25 for the simple
            // key, which centres the row on the table. The apple has index 3 and stands at -0.25;
            // the two laid below go behind it, one to either side.
            foreach (var (index, type) in new[] { KEYCARD, BATTERY, PUZZLEBALL, APPLE, COLLECTIBLE, SIMPLEKEY }.Index())
                bay.Display(ShowroomItems.Create(type), new(1.25f - index * 0.5f, Top, Out + 0.08f));
            bay.Lay(ShowroomItems.Create(APPLE), new(-0.15f, Top, Out - 0.14f), yaw: 70);
            bay.Lay(ShowroomItems.Create(APPLE), new(-0.36f, Top, Out - 0.14f), yaw: 200);
        })
    {
        Stand = Table(3.2f),
        LabelHeight = 1.4f,
        Dressing = new ModelBuilder()
            .BevelledBox(new(1.72f, 0.74f, 0.04f), 0.01f, new(0, 1.4f, -0.02f), Timber.Walnut)
            .MirrorX(side => side
                .Box(new(0.08f, 1.8f, 0.08f), new(0.88f, 0.9f, 0), Green).Sphere(0.06f, new(0.88f, 1.85f, 0), Brass, sides: 8))
            .Build(),
    };

    public static Exhibit Pickups() => new("Pick-ups",
        ["Click to carry one, and again to put it back.", "Hold the right button to examine it, and listen."], bay =>
        {
            bay.Display(ShowroomItems.Lantern(), new(0.55f, Top, Out));
            bay.Display(ShowroomItems.MusicBox(), new(0, Top, Out));
            bay.Display(ShowroomItems.HandBell(), new(-0.55f, Top, Out));
        })
    {
        Stand = Table(1.8f),
    };

    public static Exhibit Seat() => new("Seat", ["Click to sit down and look about.", "Esc gets you up again."], bay =>
    {
        var chair = bay.AddThing("Armchair", LoungeModels.Armchair, new(0, 0, 0.6f));
        // Sitter is lowered by EyeOffset, so that eyes that far above it come to 1.2 over the
        // chair's base. View lies well ahead at 1.3, which makes the first look almost level.
        chair.Offering("A comfortable armchair", new DravInteractableDockScript
        {
            myDockTransform = chair.AddChild("Sitter", new(0, 1.2f - PlayerRig.EyeOffset, 0.15f)),
            myFocusTransform = chair.AddChild("View", new(0, 1.3f, 4)),
            dockedViewLimits = new(70, 40),
            dockingSound = Sounds.FurnitureDown,
            unDockingSound = Sounds.ToolChange,
        });
    });
}
