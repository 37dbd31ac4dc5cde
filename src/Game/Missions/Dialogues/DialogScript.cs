/*
 * Runs conversations as one mission step, with the clock stopped and the player's controls away.
 * StartAction either completes at once or starts the Converse routine, which takes the items in
 * order, flying the camera first where an item asks for it. A SHOW_DIALOG_KEY broadcast of true
 * opens each conversation, and one of false, heard by DialogKeyListener, ends it. The routine and
 * the listener meet in isShowDialog.
 */
namespace Cinderframe.Game.Missions;

/// <summary>Stops the game and has the dialogue window show one conversation after another.</summary>
public class DialogScript : ActionScript
{
    public const string SHOW_DIALOG_KEY = "DIALOG_KEY";

    private const float minWaitTime = 0.5f;

    /// <summary>Real seconds of the camera's flight before a conversation.</summary>
    public float timeToDialog { get; init; } = 2;

    public required DialogItem[] dialogItems { get; init; }
    public bool showDialog { get; init; } = true;
    public bool isShowDialog { get; private set; }

    public override void StartAction()
    {
        if (showDialog)
            StartDialog();
        else
            Complete();
    }

    public void StartDialog()
    {
        // Only the first conversation is asked about, so skipping it drops the whole step. The
        // length test must come first, as an empty array has no element 0.
        if (dialogItems.Length == 0 || PlayerDataHolder.Instance.NeedToSkipDialogue(dialogItems[0].Dialog.Name))
        {
            Complete();
            return;
        }

        if (CameraControl.Link is not { } moveCamera)
        {
            Log.Error("moveCamera is null: True");
            return;
        }

        JoystickLocker.Link?.DeActivate();
        InputEventsLocker.Link?.HideWidgets();
        EventBus.Broadcast(GameEvents.ActivateDopPlayerButtons, false);
        Run(Converse(moveCamera));
    }

    protected override void OnCreated() => EventBus.Listen<Dialog, bool>(this, SHOW_DIALOG_KEY, DialogKeyListener);

    private IEnumerable<Wait> Converse(CameraControl camera)
    {
        // The step before this one may still be setting the time scale.
        yield return Wait.NextFrame;
        // With the scale at 0 game time stands still, so the waits and tweens below count real
        // time.
        Clock.Scale = 0;
        var pause = new RealtimeSecondsWait(0);
        foreach (var item in dialogItems)
        {
            var point = CameraPoint.Framing(item.show, item.cameraPosition, item.zoom);
            if (!CameraPoint.IsStay(point))
            {
                Fly(camera, point, item.Focus);
                yield return Wait.Until(pause.NewTime(timeToDialog).IsOver);
            }

            // Raised before the broadcast: a listener that answered with false straight away would
            // otherwise have its answer overwritten, and the loop would not end.
            isShowDialog = true;
            EventBus.Broadcast(SHOW_DIALOG_KEY, item.Dialog, true);
            // The flag is looked at every 0.5 real seconds, so a conversation closed after 0.6
            // gives way at about 1.0.
            while (isShowDialog)
                yield return Wait.Until(pause.NewTime(minWaitTime).IsOver);
        }

        camera.autoMove = true;
        JoystickLocker.Link?.Activate();
        InputEventsLocker.Link?.ShowWidgets();
        EventBus.Broadcast(GameEvents.ActivateDopPlayerButtons, true);
        Clock.Scale = 1;
        Complete();
    }

    private void Fly(CameraControl camera, Vector3 point, Vector3? focus)
    {
        InputEventsLocker.Link?.DeActivateEvents();
        camera.autoMove = false;
        camera.Node.TweenLocalPosition(point, timeToDialog).InRealTime().Then(() => InputEventsLocker.Link?.ActivateEvents());
        if (focus is { } subject)
            CameraPoint.TiltTowards(camera, point, subject, timeToDialog);
    }

    private void DialogKeyListener(Dialog dialog, bool isShow)
    {
        // The script also hears its own opening broadcast, which must not count as a close.
        if (isShow)
            return;
        isShowDialog = false;
        PlayerDataHolder.Instance.AddReadDialogue(dialog.Name);
    }
}
