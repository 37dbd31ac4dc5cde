namespace Cinderframe.Platform.Input;

/// <summary>Which of up to 64 buttons are held, and which changed in this step. One bit to a button.</summary>
internal struct ButtonStates
{
    public ulong Held { get; private set; }
    public ulong Pressed { get; private set; }
    public ulong Released { get; private set; }

    public void BeginStep()
    {
        Pressed = 0;
        Released = 0;
    }

    public void Set(ulong buttons, bool isDown)
    {
        if (isDown)
        {
            Pressed |= buttons & ~Held;
            Held |= buttons;
        }
        else
        {
            Released |= buttons & Held;
            Held &= ~buttons;
        }
    }
}
