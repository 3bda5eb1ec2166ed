/*
 * Checks the order in which state machines run their enter, update and exit actions. Traced binds
 * actions that write to the shared list of steps, and each test compares that list with the
 * expected sequence. Binding has to come before Init, which already enters the default state.
 */
namespace Fernhallow.Tests;

public class StateMachineTests
{
    private readonly List<string> steps = [];

    private enum Mood { Calm, Busy }

    private enum Chore { Rest, Sweep }

    [Fact]
    public void GoingToTheSameStateRunsItsActionsOnlyWhenAllowed()
    {
        var mood = Traced(new StateMachine<Mood>(Mood.Calm));
        mood.Init();
        // With false the repeated state is ignored; with true it is left and entered again, which
        // adds "-Calm" and "+Calm".
        mood.GotoState(Mood.Calm, false);
        mood.GotoState(Mood.Calm, true);
        Assert.Equal(["+Calm", "-Calm", "+Calm"], steps);
    }

    [Fact]
    public void ASubMachinePassesThroughItsDefaultAndSuspendsItsParentUntilItReturns()
    {
        var mood = Traced(new StateMachine<Mood>(Mood.Busy));
        var chore = new SubStateMachine<Mood, Chore>(mood, Chore.Rest);
        Traced(chore);
        mood.Init();

        // Chore enters its default Rest and leaves it at once for Sweep. Busy is neither left nor
        // updated meanwhile, so the first Update logs only "Sweep". Returning resets chore to
        // Rest, and the second Update logs only "Busy".
        mood.GotoSubSM(chore, Chore.Sweep);
        Update();
        chore.ReturnToParentSM();
        Update();
        Assert.Equal(["+Busy", "+Rest", "-Rest", "+Sweep", "Sweep", "-Sweep", "+Rest", "Busy"], steps);

        void Update()
        {
            mood.UpdateStateAction();
            chore.UpdateStateAction();
        }
    }

    private StateMachine<T> Traced<T>(StateMachine<T> machine) where T : struct, Enum
    {
        foreach (var state in Enum.GetValues<T>())
        {
            // A plus marks entering, a minus leaving, and the bare name an update.
            machine[state].Bind(() => steps.Add($"+{state}"), () => steps.Add($"{state}"), () => steps.Add($"-{state}"));
        }

        return machine;
    }
}
