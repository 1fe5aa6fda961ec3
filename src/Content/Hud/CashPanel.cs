/*
 * Lays out the balance as a coin icon and a label, and exposes the label and the two coin bursts
 * so that StationHud can pass them to the UIHandler.
 */
namespace BranchLine.Content;

/// <summary>The balance, with coins that spray from it when it changes.</summary>
sealed class CashPanel
{
    /// <summary>
    /// The label and bursts used here already exist, because property initialisers run before the
    /// constructor's body.
    /// </summary>
    public CashPanel() => Panel =
        Ui.Panel("Cash", Ui.Icon("coin", 32).Holding(Ui.New("CoinsIn", CoinsIn), Ui.New("CoinsOut", CoinsOut)), Amount)
            .AsRow(gap: 10, padX: 14).Sized(0, 50).With(it => it.Radius = 25);

    public Image Panel { get; }
    public Label Amount { get; } = Ui.Title("0$").Named("CashText");
    public UiBurst CoinsIn { get; } = new() { Texture = Icons.Get("coin"), Count = 16, ParticleSize = 22 };

    public UiBurst CoinsOut { get; } = new()
    {
        Texture = Icons.Get("coin"), Colors = [Color.Hex(0xE8A090)], Count = 9, Speed = 90, Gravity = 700,
    };
}
