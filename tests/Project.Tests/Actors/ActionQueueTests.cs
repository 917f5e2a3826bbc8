/*
 * Tests how an actor queues, starts, interrupts and retries the actions that effects ask of it.
 * Ask gives the receiver a single reaction and sends it a matching effect, which queues the action
 * or, if forced, starts it at once. NotedAction records the frames of its starts and ends, and the
 * tests compare these with the fixed pause between actions. Fields are set up in order: the run
 * first, then sender and receiver, then the starting frame.
 */
namespace Project.Tests.ActorsSystem;

public sealed class ActionQueueTests : IDisposable
{
    private const int Pause = 30;

    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly SimpleEffectActor sender = Stage.ActiveScene.Add("oar").Add(new SimpleEffectActor());
    private readonly EffectReceiver receiver = Receiver("pim");
    private readonly int start = Clock.Frame;

    private Actor Actor => receiver.Actor.OrMissing();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Requests_start_the_next_frame_by_priority_then_by_arrival_with_a_pause_between()
    {
        NotedAction[] actions = [new(), new(), new() { priority = 1 }];
        Array.ForEach(actions, action => Ask(action));
        // Asking just queues; nothing starts until the next frame, which is why the first start
        // below is 1.
        Assert.False(Actor.IsBusy);

        run.Step(200);

        // The queue takes a frame to see that an action is over, and another to see that the pause is.
        const int Turn = 10 + 1 + Pause + 1;
        // A turn is 10 + 1 + 30 + 1 = 42 frames. The third action has priority and starts at 1,
        // and the others follow as they arrived, at 43 and 85.
        Assert.Equal([1 + Turn, 1 + (2 * Turn), 1], actions.Select(action => action.Starts.Single() - start));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_request_is_never_queued_twice_and_comes_again_only_if_it_may(bool canBeRepeated, int times)
    {
        var action = new NotedAction();
        for (int round = 0; round < 2; round++)
        {
            Ask(action, canBeRepeated);
            Ask(action, canBeRepeated);
            // Two turns take 84 frames, so a duplicate wrongly queued would have ended by now and
            // be counted.
            run.Step(100);
        }

        Assert.Equal(times, action.Ends.Count);

        // Switching the receiver off and on clears its record of finished actions, so even one
        // that may not be repeated runs again.
        receiver.Scenelet.IsActive = false;
        receiver.Scenelet.IsActive = true;
        Ask(action);
        run.Step(100);
        Assert.Equal(times + 1, action.Ends.Count);
    }

    [Fact]
    public void A_sender_missing_for_one_frame_cancels_two_frames_later_and_the_request_is_retried_after_the_pause()
    {
        var action = new NotedAction(frames: 20) { markSenderActorAsBusy = true };
        Ask(action);
        run.Step(5);

        // The sender is gone for frame 6 alone. The action still holds in frame 7 and is cancelled
        // in frame 8, the 8 from which the retry is measured below.
        sender.Scenelet.IsActive = false;
        run.Step();
        sender.Scenelet.IsActive = true;
        run.Step();
        Assert.True(Actor.IsBusy);
        run.Step();
        Assert.False(Actor.IsBusy);

        run.Step(100);
        Assert.InRange(action.Starts[1] - (start + 8), Pause + 1, Pause + 3);
        Assert.Single(action.Ends);
    }

    [Fact]
    public void A_sender_destroyed_in_mid_action_cancels_it_and_the_queue_goes_on()
    {
        var doomed = new NotedAction(frames: 50) { markSenderActorAsBusy = true };
        var next = new NotedAction();
        // After 0.1 seconds the first doomed is under way when its sender goes. The second must
        // not start at all, hence one start and no end.
        Ask(new ComplexAction { actions = [new WaitForSecondsAction { waitSeconds = 0.1f }, doomed, doomed] });
        // Sent by another actor, so that the destroyed sender does not take this request with it.
        Ask(next, from: Stage.ActiveScene.Add("rod").Add(new SimpleEffectActor()));
        run.Step(20);

        sender.Scenelet.Destroy();
        run.Step(100);

        Assert.Equal((1, 0, 1), (doomed.Starts.Count, doomed.Ends.Count, next.Ends.Count));
        Assert.False(Actor.IsBusy);
    }

    [Fact]
    public void A_forced_request_interrupts_at_once_and_what_it_interrupted_starts_afresh()
    {
        var slow = new NotedAction(frames: 50);
        var urgent = new NotedAction { priority = 1 };
        Ask(slow);
        run.Step(5);

        Ask(urgent, isForced: true);
        // No frame has passed since Ask, so a forced request starts inside the call.
        Assert.Single(urgent.Starts);

        run.Step(200);
        // The interrupted action needs its full 50 frames again from its second start, with no
        // credit for those already run.
        Assert.Equal([slow.Starts[1] + 50], slow.Ends);
        Assert.False(Actor.IsBusy);
    }

    [Fact]
    public void A_forced_request_that_is_already_done_does_not_jam_the_queue()
    {
        var once = new NotedAction { priority = 1 };
        var next = new NotedAction();
        Ask(once, isForced: true);
        Ask(once, isForced: true);
        run.Step(100);

        // Already done and not repeatable, so it may not run again, and the request behind it must
        // still get its turn.
        Ask(once, isForced: true);
        Ask(next);
        run.Step(100);

        Assert.Equal((1, 1), (once.Ends.Count, next.Ends.Count));
    }

    [Fact]
    public void Blocking_ends_the_action_of_that_actor_and_not_of_its_namesake()
    {
        var (own, others) = (new NotedAction(), new NotedAction());
        Ask(own);
        // A second actor of the same name, which shows that blocking goes by the actor itself.
        Ask(others, of: Receiver("pim"));
        run.Step(3);

        Actor.MarkAsBlocked(true);
        run.Step(100);
        Assert.Equal((0, 1, false), (own.Ends.Count, others.Ends.Count, Actor.IsBusy));

        Actor.MarkAsBlocked(false);
        // Twenty frames are fewer than the pause of 30, so the action must start again soon after
        // unblocking to end within them.
        run.Step(20);
        Assert.Equal((2, 1), (own.Starts.Count, own.Ends.Count));
    }

    [Fact]
    public void An_action_that_was_stopped_while_it_waited_for_a_busy_sender_does_not_start_behind_the_queues_back()
    {
        var polite = new NotedAction { requiresSenderActorAsNotBusy = true };
        sender.MarkAsBusy("elsewhere");
        Ask(polite);
        run.Step(20);
        // Waiting for the sender does not make the actor busy.
        Assert.False(Actor.IsBusy);

        Ask(new NotedAction(frames: 50) { priority = 1 }, isForced: true);
        // This raises the event that the polite action waited for. The forced action has stopped
        // that wait, so polite must stay still until the queue brings it up again.
        sender.FreeFromBusy("elsewhere", invokeEvent: true);
        run.Step(50);
        Assert.Empty(polite.Starts);

        run.Step(100);
        Assert.Single(polite.Starts);
    }

    [Fact]
    public void An_actor_is_free_when_its_last_tag_goes_and_silently_so_when_it_is_switched_off()
    {
        int freed = 0;
        sender.onFreeFromBusy += () => freed++;
        sender.MarkAsBusy("work");
        // A tag counts as often as it is set, so two marks need two releases.
        sender.MarkAsBusy("work");

        sender.FreeFromBusy("work", invokeEvent: true);
        Assert.Equal((true, 0), (sender.IsBusy, freed));
        sender.FreeFromBusy("work", invokeEvent: true);
        Assert.Equal((false, 1), (sender.IsBusy, freed));

        sender.MarkAsBusy("work");
        // Switching off clears the tags but raises no event, so freed stays at 1.
        sender.IsEnabled = false;
        Assert.Equal((false, 1), (sender.IsBusy, freed));
    }

    private static EffectReceiver Receiver(string name) => new Template<EffectReceiver>(name, root =>
    {
        root.Add(new SimpleEffectActor());
        // With the search off, the receiver knows just the reactions that Ask gives it.
        root.Add(new EffectReceiver { searchForActionsOnEnable = false });
        root.Add(new ActorActionsController());
    }).Copy();

    private void Ask(
        ActorAction action,
        bool canBeRepeated = false,
        bool isForced = false,
        IEffectActor? from = null,
        EffectReceiver? of = null)
    {
        // Every call makes a new effect and replaces the reaction, yet requests already queued
        // stay. Duplicates must therefore be recognised by the action object, so a test has to
        // pass the same instance to ask twice.
        var effect = new Effect();
        of ??= receiver;
        of.reactionPools = [new ReactionPool { reactions = [new(effect, action, canBeRepeated, isForced)] }];
        of.ReceiveEffect(from ?? sender, effect);
    }
}
