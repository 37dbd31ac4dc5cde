/*
 * Copies texts and bar fills once for each call of SetUp and does not follow later changes. It
 * must therefore be called as the overlay opens, as Tutorial_4_ActionScript does, when the clock
 * scale is already 0.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Copies the HUD's health and shield into the overlay that explains them.</summary>
public sealed class TutorialHp : Component
{
    public required Label playerShield { get; init; }
    public required Label playerHp { get; init; }
    public required Image playerHpBar { get; init; }
    public required Image playerShieldBar { get; init; }
    public required Label tutorialShied { get; init; }
    public required Label tutorialHp { get; init; }
    public required Image tutorialHpBar { get; init; }
    public required Image tutorialShieldBar { get; init; }

    public void SetUp()
    {
        tutorialHp.Text = playerHp.Text;
        tutorialShied.Text = playerShield.Text;
        tutorialHpBar.Fill = playerHpBar.Fill;
        tutorialShieldBar.Fill = playerShieldBar.Fill;
    }
}
