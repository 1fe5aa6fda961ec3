namespace BranchLine.Game;

/// <summary>The clips that the kit's components fall back on, by name. The scene that sets up the kit supplies them.</summary>
public sealed class KitResources
{
    public const string Pickup = "genericPickup";
    public const string PutBack = "genericPutBack";
    public const string Impact = "genericPhysicsImpact";
    public const string InventoryGet = "genericInventoryGet";

    readonly Dictionary<string, AudioClip> clips = [];

    static KitResources Current => World.Current.Shared<KitResources>();

    public static void Supply(string name, AudioClip clip) => Current.clips[name] = clip;

    public static AudioClip? Clip(string name) => Current.clips.GetValueOrDefault(name);
}
