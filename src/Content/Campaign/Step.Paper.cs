namespace BranchLine.Content;

// Steps that keep a receipt printer in paper.
public sealed partial class Step
{
    /// <summary>Done as soon as there is a roll for that printer, in stock or in it.</summary>
    public static Step BuyPaper(OfficeComputer computer, ReceiptPrinter rules) =>
        Buy("Buy a paper roll", computer, () => !LacksPaper(rules));

    public static Step LoadPaper(string words, PrinterRig printer, ReceiptPrinter rules, OfficeComputer computer) =>
        Until(words, printer.Place, () => rules.IsLoaded).Via(() => LacksPaper(rules), computer.Place, "Buy a paper roll");

    /// <summary>Whenever the printer runs out, the step leads to a new roll and back to the printer.</summary>
    public Step NeedingPaper(PrinterRig printer, ReceiptPrinter rules, OfficeComputer computer) =>
        Via(() => LacksPaper(rules), computer.Place, "Buy a paper roll")
            .Via(() => !rules.IsLoaded, printer.Place, "Refill the printer").OnStart(computer.SwitchOn);

    static bool LacksPaper(ReceiptPrinter rules) => !rules.HasPaper && ReceiptPrinter.RollsInStock <= 0;
}
