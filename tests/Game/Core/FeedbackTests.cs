/*
 * Checks the short-lived visual feedback around robots: damage numbers, gain texts, EMP arcs,
 * alarms and one-shot effects. Each test works in a yard with its own game, triggers effects
 * through robots or the shared effects manager, and runs time on to see them appear, move between
 * owners and go. Since effect objects are reused, many checks concern which robot holds an object
 * and whether it is active.
 */
namespace Cinderframe.Tests.Game;

public sealed class FeedbackTests : IDisposable
{
    private readonly RobotYard yard = new();

    private static EffectsVisualManager Effects => EffectsVisualManager.Instance;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void HitsAreSummedBeforeTheyAreTruncatedAndTakeTheFirstColour()
    {
        var (beamed, gone) = (yard.AddDummy(10, 0), yard.AddDummy(20, 0));
        // Six hits of 0.9 make 5.4, shown as 5; truncating each hit first would give 0. The orange
        // belongs to the burn hit, which came first. The destroyed robot must leave no number, so
        // exactly one is found.
        beamed.MyTarget.TakeDamage(0.9f, DamageType.Burn);
        for (var hit = 0; hit < 5; hit++)
            beamed.MyTarget.TakeDamage(0.9f, DamageType.Energy);
        gone.MyTarget.TakeDamage(50, DamageType.Energy);
        gone.Node.Destroy();

        yard.Game.Run(0.3f);
        var number = Assert.Single(yard.Game.World.Scenes.FindAll<GainsText>());
        Assert.Equal(("5", new Color(1, 0.5f, 0, 1)), (number.titleLabel.Text, number.titleLabel.Tint));

        yard.Game.Run(1);
        Assert.False(number.Node.IsActive);
    }

    [Fact]
    public void GainsAppearOneAtATimeInGameTime()
    {
        string[] Shown() => [.. yard.Game.World.Scenes.FindAll<GainsText>().Select(text => text.titleLabel.Text)];
        yard.Game.Run(1);
        Effects.ShowGains("+1", GainsText.HealthIcon);
        // An unknown icon name must not keep the text from showing.
        Effects.ShowGains("+2", "NoSuchIcon");

        // While game time stands still the second text has to wait, even though the run lasts a
        // full second.
        Clock.Scale = 0;
        yard.Game.Run(1);
        Assert.Equal(["+1"], Shown());

        Clock.Scale = 1;
        yard.Game.Run(0.3f);
        Assert.Equal(["+1", "+2"], Shown());
    }

    [Fact]
    public void ASecondEmpReplacesTheFirstAndTheEffectPassesFromRobotToRobot()
    {
        var (first, second) = (yard.AddDummy(10, 0), yard.AddDummy(20, 0));
        first.EMP(5, true);
        yard.Game.Run(1);
        // The new EMP replaces the remaining 4 seconds with 2, so the effect ends 3 seconds after
        // the start. The checks fall at 2.9 and 3.1.
        first.EMP(2, true);
        yard.Game.Run(1.9f);
        Assert.True(first.EMPAffected);
        yard.Game.Run(0.2f);
        Assert.False(first.EMPAffected);

        // The second robot now holds the very object that the first one had.
        second.EMP(9, neddEmpAffected: false);
        first.EMP(1, true);
        Assert.Equal(2, Effects.EmpEffects.Count);
        // The first robot's EMP runs out here. Its end must not switch off the arcs that now
        // belong to the second robot.
        yard.Game.Run(1.1f);
        var arcs = Assert.Single(second.TargetPoint.Children);
        Assert.True(arcs.IsActive);

        // Death hands the arcs back to the manager, and another EMP on the dead robot must change
        // nothing.
        yard.Kill(second.MyTarget);
        second.EMP(9, true);
        Assert.Equal((Effects.Node, false, false), (arcs.Parent, arcs.IsActive, second.EMPAffected));
    }

    [Fact]
    public void AlarmEffectsAreReusedUnlessTheyDiedWithTheirSender()
    {
        var (first, second, third) = (new Node("first"), new Node("second"), new Node("third"));
        Effects.ShowAlarm(first);
        var effect = Assert.Single(first.Children);
        yard.Game.Run(3.1f);

        Effects.ShowAlarm(second);
        Assert.Same(effect, Assert.Single(second.Children));

        // Inactive, the effect looks ready for reuse, but it is destroyed along with its parent.
        // The third alarm therefore needs an object that still exists.
        effect.IsActive = false;
        second.Destroy();
        yard.Game.Step();
        Effects.ShowAlarm(third);
        Assert.True(Assert.Single(third.Children).Exists());
        yard.Game.Run(3.1f);
        Assert.Empty(third.Children);
    }

    [Fact]
    public void OneShotEffectsFreeThemselves()
    {
        EffectsVisualManager.Death(yard.AddDummy(10, 0));
        EffectsVisualManager.WriteText(yard.Player.Node, "Boom", 1, Color.White, Vector3.Up);
        Effects.ShowDeathImage(yard.Player.Node);
        Effects.ShowLightningLine(Vector3.Zero, Vector3.One);
        Effects.ShowJumpEffect(Vector3.Zero, Vector3.Right, mesh: null);
        Effects.ShowShakeJumpEffect(Vector3.Zero, mesh: null);
        // The aim visualizer is left out because it isn't a one-shot effect. The list is fixed
        // here so that the last check looks at the same nodes, wherever they are by then.
        var shown = Effects.Node.Children.Where(child => child != Effects.AimVisualizer!.Node).ToList();
        Assert.Equal(7, shown.Count(effect => effect.IsActive));

        yard.Game.Run(12);

        Assert.DoesNotContain(shown, effect => effect.IsActive);
    }
}
