namespace BranchLine.Playtest;

public sealed partial class Pilot
{
    /// <summary>All that the pilot ever holds down for longer than a frame.</summary>
    static readonly Key[] HeldKeys = [Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.Shift, Key.MouseLeft];

    /// <summary>
    /// Drops the work, and lets go of every key, after the first frame in which the moment has come.
    /// False if the work ended first.
    /// </summary>
    public bool BreakOff(Action work, Func<bool> moment)
    {
        void Check()
        {
            if (moment())
                throw new OperationCanceledException();
        }

        game.Stepped += Check;
        try
        {
            work();
            return false;
        }
        catch (OperationCanceledException)
        {
            Array.ForEach(HeldKeys, key => SetKey(key, down: false));
            return true;
        }
        finally
        {
            game.Stepped -= Check;
        }
    }
}
