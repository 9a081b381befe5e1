/*
 * Checks how she walks from task to task and what may hold her up, divert her or send her on
 * again. Each test calls Begin first, then brings in points, noises, traps or potions as scene
 * objects, and lets time run with Step, Pass or Until before it reads her state. Several tests end
 * by waiting for TasksDone to rise, which shows that she found her way back to her task after the
 * disturbance.
 */
using Hexbury.Content.House;
using static Hexbury.Teacher.TaskName;

namespace Hexbury.Tests;

public class WalkerTests : RehearsalTest
{
    [Fact]
    public void The_level_starts_her_once()
    {
        Begin(Cooking, Drinking);
        Game.StartLevel();
        Step(3);
        // The further StartLevel must not move her on, which would show as Drinking or a task
        // number of 2.
        Assert.Equal((Cooking, 1), (Walker.nextTask!.taskName, Vexa.taskManager.taskNumber));
    }

    [Fact]
    public void The_opening_fills_the_screen_until_its_last_task_is_over()
    {
        Begin((_, level) => (level.hasGenericAnimationCinematics, level.fullScreenEndTaskNum) =
            (false, 2), Cooking, Drinking, yawn);
        // TasksDone rises while a task is still going on, so at 2 the second task holds her and
        // the screen must still be full. It changes only when nextTask moves on to yawn.
        Until(() => TasksDone == 2);
        Assert.Equal((true, false), (Walker.FullScreenCamera.Shown, Game.playerController.controller3DExample.isActive));
        Until(() => Walker.nextTask!.taskName == yawn);
        Assert.Equal((false, true), (Walker.FullScreenCamera.Shown, Game.playerController.controller3DExample.isActive));
    }

    [Fact]
    public void An_arrival_refused_in_a_chase_counts_when_she_resumes_inside_the_point()
    {
        Begin(CallingOnCellPhone);
        Vexa.isAlert = true;
        // Long enough for her to reach the point while alert, where the arrival is not counted.
        Pass(6);
        Assert.Equal(0, TasksDone);

        Vexa.isAlert = false;
        // She already stands inside the point, so no new entry will come; resuming has to notice
        // the arrival by itself.
        Walker.StartMovementAfterChaseEnd();
        Step(2);
        Assert.Equal(1, TasksDone);
    }

    [Fact]
    public void So_does_one_at_a_redirect_point_which_then_lets_her_go()
    {
        Begin(Cooking);
        // The point lies at a different place from her task, and 2 is the time in seconds that it
        // keeps her.
        var point = Stops.Redirect("Lure", Hall.AtTable, Enemy_States.Yawn, 2);
        World.Add(point.Owner).Show();
        Vexa.isAlert = true;
        Pass(6);
        Assert.Equal(Enemy_States.Walk, State);

        Vexa.isAlert = false;
        Walker.StartMovementAfterChaseEnd();
        Step(2);
        Assert.Equal(Enemy_States.Yawn, State);
        Until(() => TasksDone == 1);
    }

    [Fact]
    public void A_trap_holds_her_and_she_then_gets_to_her_task()
    {
        Begin(Cooking);
        // Placed where she stands, so it catches her before she gets anywhere.
        Noticed.Trap(World.Add(new SceneObject("Trap") { LocalPosition = Vexa.Owner.Position }), ItemName.BEAR_TRAP).Show();
        Pass(1);
        Assert.Equal(Enemy_States.FootStepInAnimalTrap, State);
        Assert.Equal(75, Vexa.enemyAI.enemyObservedItems[ItemName.BEAR_TRAP]);
        Until(() => TasksDone == 1);
    }

    [Fact]
    public void A_slowing_object_holds_her_while_it_is_on_and_may_still_be_on_when_the_level_is_left()
    {
        Begin(Cooking);
        Pass(1);
        // Taken once she is under way, so that speed is her walking speed, to be compared after
        // the slowing ends.
        var (speed, start) = (Vexa.NavAgent.Speed, Vexa.Owner.Position);
        var slowing = Spawn(new SlowNeighbour()).Owner;
        Pass(2);
        Assert.Equal((0.1f, true), (Vexa.NavAgent.Speed, Vexa.NavAgent.IsStopped));
        Assert.True(Vexa.Owner.Position.DistanceTo(start) < 0.5f);

        slowing.Hide();
        // No step lies between Hide and this check, so hiding the object must itself give back her
        // speed and movement.
        Assert.Equal((speed, false), (Vexa.NavAgent.Speed, Vexa.NavAgent.IsStopped));
        slowing.Show();
        // Nothing is asserted afterwards: the test passes if leaving the level with the object
        // still on throws nothing.
        SceneNames.IntermediateToMenu.Load();
        Step(5);
    }

    [Theory]
    [InlineData("taken away")]
    [InlineData("forgotten in a chase")]
    [InlineData("reached")]
    public void After_a_noise_she_goes_back_to_her_tasks(string end)
    {
        Begin(Cooking);
        var source = World.Add(new SceneObject("Plate").At(Hall.AtFrontDoor));
        var range = Noticed.Noise(source, ItemName.PLATE);
        (range.Enabled, range.Owner.Shown) = (true, true);
        Until(() => Walker.enemyObservence != null, 1);

        // The three ways for her interest in the noise to end: its source goes, she gets there and
        // looks around, or a chase breaks in. In each case the task must still be done afterwards.
        if (end == "taken away") source.Hide();
        else if (end == "reached") Until(() => State == Enemy_States.LookAround);
        else Vexa.Alert(Game.player, continuousChase: false);
        Until(() => TasksDone == 1);
    }

    [Fact]
    public void A_redirect_that_comes_during_a_visit_is_not_undone_by_its_end()
    {
        Begin(Cooking);
        Vexa.alert.lineOfSight.Owner.Hide();
        // A countdown of 1 brings the visit on soon. The lure is then added while she rests, so
        // the end of the visit comes after the redirect and must not cancel it.
        Walker.remainingTimeToMoveToPlayer = 1;
        Until(() => Walker.IsResting);
        World.Add(Stops.Redirect("Lure", Living.Centre, Enemy_States.Yawn, 2).Owner).Show();
        Until(() => State == Enemy_States.Yawn);
    }

    [Fact]
    public void A_potion_ends_a_chase_and_a_point_that_comes_up_meanwhile_waits_for_it()
    {
        Begin(Cooking);
        Vexa.Alert(Game.player, continuousChase: true);
        Pass(0.6f);
        // Made at her own position, so it takes effect on her in the middle of the chase.
        Templates.Get("Boosters/Laughing").Create(Vexa.Owner.Position, Vexa.Owner.Rotation);
        Pass(1);
        Assert.Equal((false, true, Enemy_States.Laughing), (Vexa.isAlert, Game.boosterController.isBoosterState, State));

        World.Add(Stops.Redirect("Lure", Living.Centre, Enemy_States.Yawn, 2).Owner).Show();
        // The lure is already up, yet she must go on laughing for these 10 s; only when the potion
        // is over may the lure have her.
        Pass(10);
        Assert.Equal(Enemy_States.Laughing, State);
        Until(() => State == Enemy_States.Yawn);
        Assert.False(Game.boosterController.isBoosterState);
    }

    /// <summary>She reaches a lure that lets her go after 6 s, and 1 s later something else takes her over.</summary>
    [Theory]
    [InlineData("a potion", Enemy_States.Laughing)]
    [InlineData("a payoff", Enemy_States.FallFromPoolChair)]
    public void A_lure_running_out_lets_her_go_only_while_it_still_holds_her(string next, Enemy_States held)
    {
        Begin(Cooking);
        World.Add(Stops.Redirect("Lure", Living.Centre, Enemy_States.Yawn, 6).Owner).Show();
        Until(() => State == Enemy_States.Yawn);
        Pass(1);
        if (next == "a potion") Templates.Get("Boosters/Laughing").Create(Vexa.Owner.Position, Vexa.Owner.Rotation);
        else
        {
            var payoff = Stops.Redirect("Payoff", Hall.AtTable, held, 2);
            // With this off, the payoff does not send her on after its own 2 s, so she can still
            // be held at the check below.
            payoff.shouldContinueMovementOnReachNavigation = false;
            World.Add(payoff.Owner).Show();
        }
        Until(() => State == held, 10);

        // The lure had 5 of its 6 s left when she was taken over, so its end falls well inside
        // this wait and must not free her from the new holder.
        Pass(9);
        Assert.Equal((held, true), (State, Walker.isDistracted));
        // The potion only interrupted the lure, so she goes back to it once the laughing ends.
        if (next == "a potion") Until(() => State == Enemy_States.Yawn, 10);
    }

    [Fact]
    public void A_potion_trap_takes_a_task_point_under_it_but_never_a_redirect_point()
    {
        Begin(Cooking);
        var at = Living.Centre;
        var lure = World.Add(Stops.Redirect("Lure", at, Enemy_States.Yawn, 2).Owner);
        // Both points get an enabled collider at the trap's position, so what separates them is
        // only that one redirects and the other is a task.
        lure.Get<Collider>().Enabled = true;
        lure.Show();
        var trap = World.Add(new SceneObject("Trap").At(at)).Trigger(1, 2, 1).Add<TrapOverWaypoint>();
        Step(2);
        Assert.Equal((true, null), (lure.Shown, trap.detectedWaypoint));

        var task = World.Add(Stops.Task(SitAndReadBook1, at, Enemy_States.SitAndReadBook, 2).Owner);
        task.Get<Collider>().Enabled = true;
        Step(2);
        // The trap hides the task point and keeps hold of it, while the lure in the same place
        // stays shown.
        Assert.Equal((true, false, task), (lure.Shown, task.Shown, trap.detectedWaypoint));
    }

    [Fact]
    public void The_end_of_her_task_does_not_walk_her_away_from_a_catch()
    {
        Begin(CallingOnCellPhone);
        Until(() => TasksDone == 1);
        // The task is counted when it begins, so this stops 1 s before its end. The 3 s after the
        // catch then run past that end, which must not pull her out of the attack.
        Pass(Walker.nextTask!.timeForDoingTask - 1);
        Vexa.onLevelFailed(isPlayerCaughtByTeacher: true);
        Pass(3);
        Assert.Equal(Enemy_States.Attack, State);
    }
}
