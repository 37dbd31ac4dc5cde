/*
 * Runs one small state machine, written as content, and checks its events, triggers and poses. The
 * constructor builds it anew for each test, and the tests set parameters, run the game and read
 * two things: the count kept by StepCounter and the heights of the two child nodes. The figures
 * follow from a Walk cycle of one second and a left node resting at height 1.
 */
namespace Cinderframe.Tests.Platform;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Animator animator;

    public AnimatorTests() => animator = game.Create("""
        left: { at: [0, 1, 0] }
        right: {}
        StepCounter: {}
        Animator:
          Machine:
            parameters: { Pace: 1 }
            states:
              Idle: {}
              Walk:
                speed: Pace
                joints: { left right: { y: { wave: 1 }, stagger: 0.5 } }
                events: [[0, Count]]
              Kick: { seconds: 0.5, then: Idle, events: [[1, Count]] }
              Fall: { loop: false, joints: { left: { y: { to: -1 } } } }
            transitions:
              - { from: Idle, to: Walk, when: Speed > 0.1, blend: 0 }
              - { from: Walk, to: Idle, when: Speed <= 0.1, blend: 0.5 }
              - { from: Idle, to: Kick, when: Kick }
              - { to: Fall, when: Dead and not Held }
            layers: [{ states: { Lean: { joints: { right: { y: 10 } } } } }]
        """).Require<Animator>();

    private int Events => animator.Require<StepCounter>().Total;
    /// <summary>
    /// Children are read by position, so left must stay the first node in the definition and right
    /// the second.
    /// </summary>
    private float Left => animator.Node.Children[0].LocalPosition.Y;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In 2.5 seconds a pace of 1 meets the event at 0, 1 and 2 seconds. Backwards, the start does
    /// not count, which leaves two. A pace of 101 covers 252.5 cycles, many within one frame, and
    /// none may be skipped: 252 and the start make 253.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(-1, 2)]
    [InlineData(101, 253)]
    public void AnEventFiresOncePerCycleAtAnyPace(float pace, int events)
    {
        animator.SetFloat("Speed", 1);
        animator.SetFloat("Pace", pace);
        game.Run(2.5f);
        Assert.Equal(events, Events);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedOnce()
    {
        animator.Play("Walk");
        animator.SetFloat("Speed", 1);
        animator.SetTrigger("Kick");
        game.Run(0.5f);
        // Walk has no transition on Kick, so the trigger stays set until Idle is reached.
        Assert.True(animator.GetBool("Kick"));

        animator.SetFloat("Speed", 0);
        game.Run(3);
        // One event comes from the start of Walk and one from the end of Kick. A trigger used
        // twice would add a third.
        Assert.Equal((2, false), (Events, animator.GetBool("Kick")));
    }

    [Fact]
    public void PosesAddToTheRestingPoseFadeOutAndHoldAtTheEnd()
    {
        animator.SetFloat("Speed", 1);
        game.Run(0.25f);
        // A quarter of the cycle is the wave's peak: 1 + 1 = 2. The right node is half a cycle
        // apart, at -1, and the extra layer adds 10, hence 9.
        Assert.Equal(2, Left, 0.01f);
        Assert.Equal(9, animator.Node.Children[1].LocalPosition.Y, 0.01f);

        animator.SetFloat("Speed", 0);
        game.Run(0.25f);
        // Halfway through the blend of 0.5 seconds, half of the offset of 1 is left. The old pose
        // fades from where it stood; had the wave run on, it would be crossing zero here.
        Assert.Equal(1.5f, Left, 0.01f);

        animator.SetBool("Dead", true);
        game.Run(3);
        // Fall does not loop, so long after its end it still holds its last offset: 1 - 1 = 0.
        Assert.Equal(0, Left, 0.01f);
    }

    public sealed class StepCounter : Component
    {
        public int Total { get; private set; }

        public void Count() => Total++;
    }
}
