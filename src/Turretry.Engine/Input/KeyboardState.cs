namespace Turretry.Engine;

/// <summary>Keys by the character on them. The host reports presses at any time; the next frame sees them.</summary>
public sealed class KeyboardState
{
    List<char> pending = [], pressed = [];

    public void Press(char key) => pending.Add(char.ToUpperInvariant(key));

    public bool WasPressed(char key) => pressed.Contains(char.ToUpperInvariant(key));

    internal void BeginFrame()
    {
        (pressed, pending) = (pending, pressed);
        pending.Clear();
    }
}
