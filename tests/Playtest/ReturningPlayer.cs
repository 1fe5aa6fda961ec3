namespace BranchLine.Playtest;

public static class ReturningPlayer
{
    /// <summary>Starts the real game for someone who answered the consent form on an earlier day.</summary>
    public static World Start(WorldSetup setup, string scene, ServiceSetup? services = null)
    {
        var world = BranchLineGame.Start(setup, scene, services);
        if (!world.Preferences.Has(ConsentForm.AnswerKey))
            world.Preferences.SetInt(ConsentForm.AnswerKey, 0);
        return world;
    }
}
