/*
 * Covers the timing of scenes and the placing of nested objects. The timing tests define a scene
 * named Sea, load it and advance the sandbox frame by frame; Recorder writes its hooks into a list
 * that the test owns, and a routine counts its own turns. The placing tests only set and read
 * positions and headings.
 */
using Platform.Scenes;

namespace Tests.Platform;

public class SceneTests
{
    [Fact]
    public void Hooks_run_in_order_and_only_active_nodes_step()
    {
        using var sandbox = new Sandbox();
        List<string> calls = [];
        Stage.Define(new SceneDefinition("Sea", root =>
        {
            root.Add(new Recorder("ship", calls));
            root.Add(new Recorder("hidden", calls) { Active = false });
            root.Add(new Recorder("boat", calls, StepTurn.Early));
        }));

        Stage.Load("Sea");
        sandbox.Frames();

        // The first-frame hooks follow the order of adding and reach even the inactive node. Steps
        // go by turn, so the boat, added last but Early, comes before the ship.
        Assert.Equal(["ship first", "hidden first", "boat first", "boat step", "ship step"], calls);
    }

    [Fact]
    public void A_held_scene_waits_ready_and_then_ends_the_old_scene_with_its_routines()
    {
        using var sandbox = new Sandbox();
        int turns = 0;
        IEnumerable<Wait> Count()
        {
            // The count rises only when the routine is resumed after a yield, so starting it adds
            // nothing.
            for (; ; turns++)
                yield return Wait.Frame;
        }
        Stage.Scene.Add(new Node()).StartRoutine(Count());
        Stage.Define(new SceneDefinition("Sea", _ => { }, () => { }, () => { }));
        var load = Stage.Load("Sea");
        load.AllowActivation = false;

        sandbox.Frames(5);
        Assert.Equal((SceneLoad.Ready, 5), (load.Progress, turns));

        load.AllowActivation = true;
        sandbox.Frames(5);
        // Still 5 turns after five more frames: the routine ended with its scene and was not
        // resumed again.
        Assert.Equal(("Sea", true, 5), (Stage.Scene.Name, load.IsDone, turns));
    }

    [Fact]
    public void A_child_ahead_of_an_eastbound_parent_lies_to_the_east()
    {
        var parent = new SceneObject { LocalPosition = new Vector3(10, 0, 0), Yaw = 90 };
        var child = parent.Add(new SceneObject { LocalPosition = new Vector3(0, 0, 5) });

        // The parent's heading of 90 turns the child's 5 ahead into 5 east, so X is 10 + 5.
        // Rotation rounds, hence the tolerance.
        Assert.True(Vector3.Distance(new Vector3(15, 0, 0), child.Position) < 1e-4f);
        Assert.Equal(90, child.Yaw);
    }

    [Fact]
    public void Every_whole_heading_reads_back_exactly()
    {
        for (int heading = 0; heading < 360; heading++)
            Assert.Equal(heading, new SceneObject { Yaw = heading }.Yaw);
    }

    private sealed class Recorder(string name, List<string> calls, StepTurn turn = StepTurn.Ordinary) : Node(name), IStepped
    {
        public StepTurn Turn => turn;

        public void Step() => calls.Add($"{Name} step");

        protected override void OnFirstFrame() => calls.Add($"{Name} first");
    }
}
