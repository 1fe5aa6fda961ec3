namespace BranchLine.Game;

/// <summary>The objects that a <see cref="ReceiptPrinter"/> moves and writes on.</summary>
public sealed class PrinterHardware
{
    public required SceneObject printer;

    /// <summary>The lid.</summary>
    public required SceneObject printerTop;

    /// <summary>Its axle runs along x.</summary>
    public required SceneObject printerRoll;

    /// <summary>Has a collider and an <see cref="Outline"/>. Its first child is what is printed on it.</summary>
    public required SceneObject reciptObject;

    /// <summary>The number of rolls in stock.</summary>
    public required Label inventroyText;

    public required Label percentageText;

    /// <summary>Its children are the counter's notices, the three below among them.</summary>
    public required SceneObject PopupOnTicketComplete;

    /// <summary>The roll is empty.</summary>
    public required SceneObject PrintOutText;

    /// <summary>There is no roll in stock.</summary>
    public required SceneObject RestockText;

    /// <summary>The roll is not empty yet.</summary>
    public required SceneObject AlreadyStockText;
}
