/*
 * Runs as a coroutine: the attract loop gives way to Play when the button is pressed, and Play
 * ends by running the attract loop again. The round and the hits meet in RaisedTarget, which Play
 * sets and then watches, and which Hit clears through Lower. OnFrame only moves the targets
 * towards the heights that RaisedTarget calls for. The high score is saved, but a game in progress
 * is not.
 */
namespace BranchLine.Game;

/// <summary>Five targets pop up in turn, ever more briefly. A hit scores; one that sinks unhit costs a life.</summary>
public sealed class DemoArcadeMachine : DravGenericSaveableGameObject
{
    public const int StartingLives = 3, PointsPerHit = 100;

    const float RiseHeight = 0.19f, RiseTime = 0.15f;
    const float FirstUpTime = 2, ShortestUpTime = 0.55f, Quickening = 0.92f;
    const float PauseBetweenTargets = 0.45f, MessageTime = 2;

    public required SceneObject[] Targets;
    public required Label MessageText, LivesText, ScoreText, HighScoreText;
    public required string[] AttractMessages;
    public required AudioClip StartSound, HitSound, MissSound, GameOverSound, HighScoreSound;

    /// <summary>
    /// Read from the first target and used for them all, so they must rest at the same height.
    /// </summary>
    float restHeight;

    public bool IsPlaying { get; private set; }
    public int Score { get; private set; }
    public int HighScore { get; private set; }
    public int Lives { get; private set; }

    /// <summary>The one that would score just now.</summary>
    public SceneObject? RaisedTarget { get; private set; }

    AudioSource Speaker => Owner.Require<AudioSource>();

    public void StartGame()
    {
        if (IsPlaying)
            return;

        // Ends the attract loop, which would otherwise keep writing over the game's messages.
        StopRoutines();
        StartRoutine(Play());
    }

    public void Hit(SceneObject target)
    {
        // A hit sets RaisedTarget to null, so hitting the same target again while it sinks scores
        // nothing.
        if (target != RaisedTarget)
            return;

        Score += PointsPerHit;
        Lower(HitSound);
    }

    public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, HighScore, 0, false);

    public override void restoreSaveGameData(DravGenericObjectSaveData data)
    {
        HighScore = data.objInt;
        ShowCounts();
    }

    protected override void OnCreated()
    {
        restHeight = Targets[0].LocalPosition.Y;
        Owner.RequireChild("GoButton").Require<DravInteractableActivateScript>().ActivationEvent.Add(StartGame);
        ShowCounts();
    }

    protected override void OnFirstFrame() => StartRoutine(Attract());

    protected override void OnFrame()
    {
        foreach (var target in Targets)
        {
            var place = target.LocalPosition with { Y = restHeight + (target == RaisedTarget ? RiseHeight : 0) };
            // The speed is 0.19 / 0.15, about 1.27 units a second, so a full rise or fall takes
            // 0.15 seconds.
            target.LocalPosition = Maths.Approach(target.LocalPosition, place, RiseHeight / RiseTime * Time.Delta);
        }
    }

    IEnumerable<Wait> Attract()
    {
        // Loops until its routine is stopped, and needs at least one message, since the first is
        // read before any test.
        for (var next = 0; ; next = (next + 1) % AttractMessages.Length)
        {
            MessageText.Text = AttractMessages[next];
            yield return Wait.Seconds(MessageTime);
        }
    }

    IEnumerable<Wait> Play()
    {
        (IsPlaying, Score, Lives) = (true, 0, StartingLives);
        yield return Announce("GET READY!", StartSound);

        MessageText.Text = "GO!";
        // Each target stays up 8% less long than the last: 2 seconds, 1.84, 1.69 and so on, until
        // the 17th reaches the floor of 0.55.
        for (var upTime = FirstUpTime; Lives > 0; upTime = MathF.Max(upTime * Quickening, ShortestUpTime))
        {
            RaisedTarget = Random.Pick(Targets);
            var sinksAt = Time.Now + upTime;
            // Ends on a hit or when time runs out. RaisedTarget tells which: null means it was
            // hit, and no life is lost.
            yield return Wait.Until(() => RaisedTarget is null || Time.Now >= sinksAt);
            if (RaisedTarget is not null)
            {
                Lives--;
                Lower(MissSound);
            }
            yield return Wait.Seconds(PauseBetweenTargets);
        }

        // Must be worked out before HighScore is raised, or no score could beat it. Equalling the
        // old record does not count.
        var isRecord = Score > HighScore;
        (IsPlaying, HighScore) = (false, Math.Max(Score, HighScore));
        // IsPlaying is already false, so the button can start a new game during these closing
        // messages. The high score is stored by then, so cutting them short loses nothing.
        yield return Announce("GAME OVER :(", GameOverSound);
        if (isRecord)
            yield return Announce("NEW HIGH SCORE!", HighScoreSound);
        yield return Wait.For(Attract());
    }

    Wait Announce(string message, AudioClip sound)
    {
        MessageText.Text = message;
        Speaker.PlayOnce(sound);
        ShowCounts();
        return Wait.Seconds(MessageTime);
    }

    void Lower(AudioClip sound)
    {
        RaisedTarget = null;
        Speaker.PlayOnce(sound);
        ShowCounts();
    }

    void ShowCounts() =>
        (ScoreText.Text, HighScoreText.Text, LivesText.Text) = ($"Score: {Score}", $"High Score: {HighScore}", $"Lives: {Lives}");
}
