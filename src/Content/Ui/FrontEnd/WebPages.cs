namespace BranchLine.Content;

/// <summary>The addresses of the pages that ship beside the program.</summary>
public static class WebPages
{
    public static string Home => Address("index.html");
    public static string Privacy => Address("privacy.html");

    static string Address(string page) => new Uri(Path.Combine(AppContext.BaseDirectory, "Web", page)).AbsoluteUri;
}
