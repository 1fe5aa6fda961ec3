using System.Text.Json.Nodes;

namespace BranchLine.Playtest;

public static class ReturningPlayer
{
    /// <summary>Starts the real game for someone who answered the consent form on an earlier day.</summary>
    /// <remarks>The answer is written into the preferences file first, where that day would have left it.</remarks>
    public static World Start(WorldSetup setup, string scene, ServiceSetup? services = null)
    {
        AnswerConsent(Path.Combine(setup.DataFolder, "preferences.json"));
        return BranchLineGame.Start(setup, scene, services);
    }

    static void AnswerConsent(string path)
    {
        JsonObject kept;
        try
        {
            kept = File.Exists(path) && JsonNode.Parse(File.ReadAllText(path)) is JsonObject stored ? stored : [];
        }
        catch (System.Text.Json.JsonException)
        {
            // As the game does with such a file: it starts again from the defaults.
            kept = [];
        }

        if (kept.ContainsKey(ConsentForm.AnswerKey))
            return;
        kept[ConsentForm.AnswerKey] = 0;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, kept.ToJsonString());
    }
}
