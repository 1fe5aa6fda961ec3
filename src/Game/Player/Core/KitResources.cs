namespace BranchLine.Game;

/// <summary>
/// The clips and templates that the kit asks for by name; the scenes that set up the kit supply them. A name is only ever
/// a key in here, so one that comes from a saved game can reach nothing else.
/// </summary>
public sealed class KitResources
{
    public const string Pickup = "genericPickup";
    public const string PutBack = "genericPutBack";
    public const string Impact = "genericPhysicsImpact";
    public const string InventoryGet = "genericInventoryGet";
    public const string MenuSelect = "defaultMenuSelect";
    public const string MenuClick = "defaultMenuClick";

    internal const string InventoryItemsFolder = "InventoryItems/";
    internal const string PickupsFolder = "Pickups/";
    internal const string DiaryClipsFolder = "AudioDiaryAudioClips/";

    readonly Dictionary<string, AudioClip> clips = [];
    readonly Dictionary<string, Func<SceneObject>> templates = [];

    static KitResources Current => World.Current.Shared<KitResources>();

    public static void Supply(string name, AudioClip clip) => Current.clips[name] = clip;

    public static void SupplyDiary(AudioClip clip) => Supply(DiaryClipsFolder + clip.Name, clip);

    public static void SupplyItem(eInventoryItems type, Func<SceneObject> template) =>
        Current.templates[InventoryItemsFolder + DravObjectTypeLookup.TemplateNameOf(type)] = template;

    /// <param name="name">The first word of the names of the objects that the template stands for.</param>
    public static void SupplyPickup(string name, Func<SceneObject> template) =>
        Current.templates[PickupsFolder + name] = template;

    public static AudioClip? Clip(string name) => Current.clips.GetValueOrDefault(name);

    internal static Func<SceneObject>? Template(string name) => Current.templates.GetValueOrDefault(name);
}
