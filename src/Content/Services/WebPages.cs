namespace BranchLine.Content;

/// <summary>
/// The addresses that the menu opens: those that the settings name, or else the pages that ship beside the
/// program.
/// </summary>
public sealed class WebPages
{
    ServiceSettings settings = new();

    public static string Home => Address(Settings.WebsiteAddress, "index.html");
    public static string Privacy => Address(Settings.PrivacyAddress, "privacy.html");
    public static string Store => Address(Settings.StoreAddress, "index.html");

    static ServiceSettings Settings => World.Current.Shared<WebPages>().settings;

    internal static void Configure(ServiceSettings settings) => World.Current.Shared<WebPages>().settings = settings;

    static string Address(string configured, string page) =>
        configured != "" ? configured : new Uri(Path.Combine(AppContext.BaseDirectory, "Web", page)).AbsoluteUri;
}
