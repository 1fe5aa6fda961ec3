/*
 * Lays a green heading, a name that takes the spare width and a price along one row; both labels
 * start empty, to be filled in later.
 */
namespace BranchLine.Content;

/// <summary>One priced line of the booking machine's last screen.</summary>
sealed class SummaryLine
{
    public SummaryLine(string heading, float size = Theme.BodySize)
    {
        (Name, Price) = (Ui.Text("", size, Theme.Ink, bold: true), Ui.Text("", size, Theme.Ink, bold: true));
        Row = Ui.Row(heading, Ui.Text(heading, size, Palette.Green).Sized(130), Name.Growing(), Price);
    }

    public UiRect Row { get; }
    public Label Name { get; }
    public Label Price { get; }
}
