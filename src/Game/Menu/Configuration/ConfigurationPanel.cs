/*
 * Runs the screen on which the robot's parts are swapped. A pointer's click opens the part list
 * for its slot, and a click in that list reaches OnSelectorClick, which writes the choice into the
 * player's robot, has the assembler rebuild the part, and renews bonuses, list and pointers. Show
 * waits for the robot's body before it lays the pointers out, and Hide saves the robot. The slot
 * is read from the pointers on each use, so it is the one chosen last.
 */
namespace Cinderframe.Game.Menu;

/// <summary>The hangar screen on which the robot is rebuilt. The pointers choose a slot, and the list a part for it.</summary>
public sealed class ConfigurationPanel : Component, IPanel
{
    public required ScreenTransition transition { get; init; }
    public required PartPointer partPointer { get; init; }
    public required DragRotation dragRotation { get; init; }
    public required PartSelection partSelection { get; init; }

    public bool IsShown => transition.IsShown;

    private static RobotsAssembler Assembler => RobotsAssembler.Instance;
    private static PlayersRobot Robot => PlayerDataHolder.Instance.Robot;
    /// <summary>
    /// Null as long as the assembler, its robot or the robot's body is missing, so it has to be
    /// checked before use.
    /// </summary>
    private static BodyVisual? Body => RobotsAssembler.InstanceOrNull?.RobotController?.MyBodyVisual;
    private int Slot => partPointer.LastSelectedIndex;

    public void Show()
    {
        AnalyticsInit.SetScreen("ConfigurationScreen");
        // The routine fades the screen in, once there is a body for the pointers to describe.
        transition.Open(() => Run(ShowWhenRobotStands()));
    }

    public void Hide()
    {
        PlayerDataHolder.Instance.SaveRobot();
        // A wait for the body may still be running, and would otherwise fade in a screen that is
        // closing.
        StopRoutines();
        ShowroomOutline.Clear();
        partSelection.CloseWindows();
        transition.Close(partPointer.ResetState);
    }

    public void OnSmthClicked(PartTypes partType)
    {
        // The widgets still take clicks while the screen fades out, when the robot has already been saved.
        if (transition.IsOpen)
            partSelection.Show(partType, Slot);
    }

    public void OnSelectorClick(PartSelector row, bool isExtract, bool isBuy)
    {
        if (!transition.IsOpen)
            return;

        // The part goes on first, so that the bonuses are worked out with it. The pointers are
        // laid out again at the end because another body can have other numbers of mounts and
        // module slots.
        Fit(row, isExtract);
        RecalculateBonuses();
        World.Audio.Play(isExtract ? "PartExtracted" : "PartInserted");
        OnSmthClicked(row.PartType);
        LayOutPointers();
    }

    public void RefreshWeapons(bool reinitPanels)
    {
        Assembler.UpdateWeapon(Slot);
        RecalculateBonuses();
        if (transition.IsOpen)
            ShowroomOutline.Show(PartTypes.Weapon, Slot);
        // Without reinitPanels the weapon, bonuses and outline are renewed, but the list is not
        // shown again.
        if (!reinitPanels)
            return;

        OnSmthClicked(PartTypes.Weapon);
        LayOutPointers();
    }

    public void RecalculateBonuses()
    {
        if (Body is not null)
            Assembler.CalculateBonuses();
    }

    /// <summary>
    /// Pressing fades the widgets away while the robot is turned, and letting go brings them back.
    /// </summary>
    public void OnDragPressed(bool pressed)
    {
        if (!transition.IsOpen || partPointer.LastSelected is null)
            return;

        if (pressed)
        {
            transition.FadeOut();
            return;
        }

        LayOutPointers();
        transition.FadeIn();
    }

    protected override void OnCreated()
    {
        partPointer.OnSmthClicked += OnSmthClicked;
        dragRotation.DragPressed += OnDragPressed;
        partSelection.OnButtonClick += OnSelectorClick;
        partSelection.NeedToRefreshWeapon += RefreshWeapons;
        EventBus.Listen(this, GameEvents.UpgradeUpgraded, RecalculateBonuses);
    }

    private IEnumerable<Wait> ShowWhenRobotStands()
    {
        while (Body is null)
            yield return Wait.NextFrame;

        partSelection.UpdateAwailability();
        // Resetting clicks the weapon pointer, which raises OnSmthClicked and so opens the weapon
        // list through this panel's own handler.
        partPointer.Init(Body, needToResetSelection: true);
        transition.FadeIn();
    }

    /// <summary>
    /// Taking a weapon or module out writes EmptyMount or None into the slot, while a body or
    /// chassis is only replaced by another. A body that PartsHolder doesn't find matches no case
    /// and changes nothing.
    /// </summary>
    private void Fit(PartSelector row, bool isExtract)
    {
        switch (row.PartType)
        {
            case PartTypes.Weapon:
                Robot.WeaponsIndexes[Slot] = isExtract ? PlayersRobot.EmptyMount : row.WeaponId;
                Assembler.UpdateWeapon(Slot);
                break;
            case PartTypes.Body when PartsHolder.Instance.GetBody(row.Data) is { } body:
                Robot.ChangeBody(body);
                Assembler.UpdateBody();
                break;
            case PartTypes.Chassis:
                Robot.ChassisName = row.Data;
                Assembler.UpdateChassis();
                break;
            case PartTypes.Module:
                Robot.ActiveModulesIndexes[Slot] = (int)(isExtract ? ActiveModuleType.None : row.ModuleType);
                Assembler.UpdateActiveModule(Slot);
                break;
        }
    }

    private void LayOutPointers()
    {
        // The selection is kept, so the player stays on the slot being configured.
        if (Body is { } body)
            partPointer.Init(body, needToResetSelection: false);
    }
}
