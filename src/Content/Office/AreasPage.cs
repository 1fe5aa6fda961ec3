/*
 * Lays out a row of cards, one for each area, and ties each card to an AreaUnlockHandler. The
 * constructor calls Area three times, and each call builds the widgets, puts the card on Page and
 * hands the price label, button, badge and cover to a new handler. The label is left empty here,
 * and showing or hiding these parts is left to the handler.
 */
namespace BranchLine.Content;

/// <summary>
/// The office computer's page of areas for sale. Whatever opens with an area listens to its
/// <see cref="AreaUnlockHandler.actionOnPurchase"/>, which is raised again at every later start.
/// </summary>
public sealed class AreasPage
{
    /// <summary>
    /// Carries the handlers in place of the cards, because Page is switched off whenever the shop's
    /// tab is showing.
    /// </summary>
    readonly SceneObject computer;

    /// <param name="computer">An object that is always active.</param>
    public AreasPage(SceneObject computer)
    {
        // Must come before the calls to Area, which add to it. Their order is the order of the
        // cards in the row.
        this.computer = computer;
        Washroom = Area("WashroomLock", 100, "Washroom", "area-washroom", "Two toilets, and a tip for keeping them clear.");
        Cargo = Area("CargoLock", 150, "Cargo office", "area-cargo", "Parcels in and out, and a fee for every one.");
        Lounge = Area("LoungeLock", 250, "Lounge", "area-lounge", "Draws travellers who go further and pay more.");
    }

    public UiRect Page { get; } = Ui.Row("AreasPage");
    public AreaUnlockHandler Washroom { get; }
    public AreaUnlockHandler Cargo { get; }
    public AreaUnlockHandler Lounge { get; }

    /// <summary>
    /// The key names the button and, as LockNameString, the lock, so each area needs its own.
    /// </summary>
    AreaUnlockHandler Area(string key, int cost, string title, string icon, string blurb)
    {
        var price = Ui.Text("", Theme.BodySize, Theme.Ink, bold: true);
        var buy = Ui.MainButton(key, "Buy for").Holding(price).AsRow(gap: 6);
        var open = Ui.Box($"{key}Open", Theme.Well, 10,
                Ui.Icon("step-done", 24).Tinted(Palette.Done), Ui.Title("Open", 22).Tinted(Palette.Done))
            .AsRow().Filling(-2, -2);
        var cover = ComputerScreen.Cover("Not for sale yet");
        Page.Holding(Ui.Box(title, Theme.Card, 10,
                Ui.Icon(icon, 120),
                Ui.Title(title, 24).Centred(),
                Ui.Body(blurb, Theme.SmallSize).Centred().Tinted(Theme.QuietText).Growing(),
                Ui.Column("Offer", buy, open),
                cover)
            .AsColumn(gap: 10, padX: 18, padY: 22).Sized(249, 350));
        return computer.Add(new AreaUnlockHandler
        {
            LockNameString = key, areaCost = cost, areaPrizeText = price, myButton = buy,
            areaLockObject = cover, areaUnLockObject = open,
        });
    }
}
