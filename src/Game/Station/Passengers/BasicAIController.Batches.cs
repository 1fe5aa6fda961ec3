/*
 * Sends passengers to the two counters in small groups. Both starters run the same routine,
 * SendInBatches, with their own role type, spacing and callbacks, and keep its handle so that the
 * IsSending properties can tell whether the round goes on. The routine draws passengers at random,
 * stops their roaming, sends them one by one, and waits until the whole batch is served before it
 * draws again.
 */
namespace BranchLine.Game;

public sealed partial class BasicAIController
{
    const float PauseBetweenBatches = 5;
    const float PauseBeforeSending = 0.1f;
    const float TicketSpacing = 3;
    const float CargoSpacing = 2;
    const float BatchCheckInterval = 0.5f;

    Routine? ticketRound;
    Routine? cargoRound;

    public bool IsSendingToTicketing => ticketRound is { IsRunning: true };
    public bool IsSendingToCargo => cargoRound is { IsRunning: true };

    /// <summary>
    /// The field serves as a batch size, not as a rate: with 2, the next two are drawn only once
    /// both are served and five more seconds have passed.
    /// </summary>
    public void setCharacterToTicketing() =>
        MoveCharactersToTicketingInBatches(characterToTicketingPerMinute, PauseBetweenBatches);

    public void setCharacterToCargo() => MoveCharactersToCargoInBatches(characterToCargoPerMinute, PauseBetweenBatches);

    /// <summary>Starts a round in which each ticket customer is sent once. Rounds that are running go on.</summary>
    public void MoveCharactersToTicketingInBatches(int charactersPerBatch, float delayBetweenBatches) =>
        ticketRound = StartRoutine(SendInBatches<TicketingAI>(
            charactersPerBatch, delayBetweenBatches, TicketSpacing,
            stop: passenger => passenger.StopBasicAIForTicketing(), send: role => role.SetCharacterToTicketing(),
            isServed: role => role.IsTicketingComplete));

    /// <summary>Starts a round in which each cargo customer is sent once. Rounds that are running go on.</summary>
    public void MoveCharactersToCargoInBatches(int charactersPerBatch, float delayBetweenBatches) =>
        cargoRound = StartRoutine(SendInBatches<CargoAI>(
            charactersPerBatch, delayBetweenBatches, CargoSpacing,
            stop: passenger => passenger.StopBasicAIForCargo(), send: role => role.SetCharacterToCargo(),
            isServed: role => role.IsCargoComplete));

    IEnumerable<Wait> SendInBatches<TRole>(
        int charactersPerBatch, float delayBetweenBatches, float spacing,
        Action<BasicAI> stop, Action<TRole> send, Predicate<TRole> isServed)
        where TRole : QueueRole<TRole>
    {
        // A copy, because the round empties it as it draws; the roster must stay whole for
        // seating, talking and later rounds.
        List<SceneObject> pool = [.. allAI];
        while (pool.Count > 0)
        {
            List<TRole> batch = [];
            while (batch.Count < charactersPerBatch && pool.Count > 0)
            {
                var drawn = Random.Pick(pool);
                // Removed before the check, so an unsuitable passenger is skipped for this round
                // and the loop still comes to an end.
                pool.Remove(drawn);
                // Drawing someone out of a queue would leave that queue waiting for them for ever.
                if (drawn.Get<TRole>() is not { } role || drawn.Get<BasicAI>() is not { HasQueueStatus: false } passenger)
                    continue;

                stop(passenger);
                yield return Wait.Seconds(PauseBeforeSending);
                send(role);
                batch.Add(role);
                yield return Wait.Seconds(spacing);
            }

            // A destroyed passenger can no longer be served, so it counts as done; otherwise the
            // round would wait for ever.
            while (!batch.TrueForAll(role => role.IsDestroyed || isServed(role)))
                yield return Wait.Seconds(BatchCheckInterval);
            yield return Wait.Seconds(delayBetweenBatches);
        }
    }
}
