namespace BranchLine.Game;

/// <summary>Joins texts that seldom change, so that a prompt which is asked for every frame is built only once.</summary>
sealed class Phrase(string separator)
{
    (string, string, string) parts;
    string joined = "";

    /// <summary>Empty parts are left out.</summary>
    public string Of(string first, string second, string third = "")
    {
        if (parts != (first, second, third))
        {
            parts = (first, second, third);
            joined = string.Join(separator, new[] { first, second, third }.Where(part => part != ""));
        }
        return joined;
    }
}
