using System.Collections.Concurrent;

namespace BranchLine.Content;

/// <summary>The drawings in <c>Ui/Icons</c>, by file name. White ones take the colour of the image that shows them.</summary>
public static class Icons
{
    const string Folder = "Icons/";

    static readonly HashSet<string> Resources = [.. typeof(Icons).Assembly.GetManifestResourceNames()];
    static readonly ConcurrentDictionary<(string Name, int Width, int Height), Texture> Made = [];

    /// <summary>A square icon. Ask for more pixels if it is shown larger than about 80 units.</summary>
    public static Texture Get(string name, int pixels = 128) => Get(name, pixels, pixels);

    public static Texture Get(string name, int width, int height) => Resources.Contains(Folder + name)
        ? Made.GetOrAdd((name, width, height), static key => SvgTexture.From(() => Open(key.Name), key.Width, key.Height))
        : throw new ArgumentException($"There is no icon '{name}'.", nameof(name));

    static Stream Open(string name) => typeof(Icons).Assembly.GetManifestResourceStream(Folder + name)!;
}
