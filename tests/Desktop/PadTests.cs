/*
 * Drives Pads with SDL's virtual joysticks to check that unplugging a held pad releases its input.
 * Plug attaches a pad, HoldEverything sets its sticks, trigger and button, and the test then
 * detaches it. Pump must follow each change, since the game learns of it only through SDL's events
 * and a step.
 */
using SDL;
using static SDL.SDL3;

namespace Cinderframe.Tests.Desktop;

/// <summary>A pad that exists only in memory, plugged in and pulled out as a player's would be.</summary>
public sealed unsafe class PadTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Pads pads;

    public PadTests() => pads = new Pads(game.World.Input);

    private InputState Input => game.World.Input;

    public void Dispose()
    {
        pads.Dispose();
        game.Dispose();
    }

    [Fact]
    public void APadPulledOutWhileHeldLeavesNothingHeldAndAnotherTakesOver()
    {
        // The second round plugs in a fresh pad after the first is gone, which shows that Pads
        // takes up a new one.
        for (var plugging = 0; plugging < 2; plugging++)
        {
            var pad = Plug();
            HoldEverything(pad);
            Assert.Equal((true, true, true), (Input.IsDown(PadButton.South), Input.IsDown(PadButton.LeftTrigger), IsTilted()));

            // Held to the last, as a pad is when its cable is pulled.
            Assert.True(SDL_DetachVirtualJoystick(SDL_GetJoystickID(pad)));
            // The removal is itself an event, so nothing is released until it is handled.
            Pump();
            Assert.Equal((false, false, false), (Input.IsDown(PadButton.South), Input.IsDown(PadButton.LeftTrigger), IsTilted()));
        }
    }

    private void HoldEverything(SDL_Joystick* pad)
    {
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, short.MaxValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER, short.MaxValue);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        Pump();
    }

    private bool IsTilted() => Input.Tilt(PadStick.Left) != Vector2.Zero && Input.Tilt(PadStick.Right) != Vector2.Zero;

    private SDL_Joystick* Plug()
    {
        // SDL tells the layout of this struct by its size, given as the version. With as many axes
        // and buttons as a gamepad has, the gamepad enums can serve as indices in HoldEverything.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        var pad = SDL_OpenJoystick(SDL_AttachVirtualJoystick(&description));
        Assert.True(pad is not null, SDL_GetError());
        // Lets Pads handle the arrival before any axis or button is set.
        Pump();
        return pad;
    }

    /// <summary>Hands what the pads reported to the game, as the window's loop does, and takes a step.</summary>
    private void Pump()
    {
        SDL_Event report;
        SDL_PumpEvents();
        // Empties the queue before the step, so that one step sees all the changes together.
        while (SDL_PollEvent(&report))
            pads.Handle(report);
        game.Step();
    }
}
