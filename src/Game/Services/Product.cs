/*
 * Reads the product name and version from the assembly's attributes once, when the type is
 * initialised, and asks the operating system for the platform at each call.
 */
using System.Reflection;

namespace BranchLine.Game;

/// <summary>How the game names itself to the services.</summary>
public static class Product
{
    public const string Identifier = "game.branchline";

    public static string Name { get; } = Attribute<AssemblyProductAttribute>().Product;
    public static string Version { get; } = Attribute<AssemblyInformationalVersionAttribute>().InformationalVersion;

    public static string Platform =>
        OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Other";

    /// <summary>
    /// The assembly must carry the attribute: a missing one gives null, and initialising the type
    /// then fails.
    /// </summary>
    static T Attribute<T>() where T : Attribute => typeof(Product).Assembly.GetCustomAttribute<T>()!;
}
