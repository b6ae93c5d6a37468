using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Varnelo.Platform.Input;
using Vector2 = System.Numerics.Vector2;

namespace Varnelo.Desktop.Input;

/// <summary>
/// Reads the mouse, touch screen and keyboard once a frame and feeds the changes to the world's
/// input as pixel-space pointer events and game keys.
/// </summary>
sealed class InputMapper
{
    static readonly (Keys Device, Key Game)[] KeyMap =
    [
        (Keys.Escape, Key.Escape), (Keys.Up, Key.Up), (Keys.Down, Key.Down), (Keys.Left, Key.Left), (Keys.Right, Key.Right),
        (Keys.W, Key.W), (Keys.A, Key.A), (Keys.S, Key.S), (Keys.D, Key.D), (Keys.Enter, Key.Enter),
        (Keys.Space, Key.Space), (Keys.F11, Key.F11), (Keys.Back, Key.Backspace),
    ];

    MouseState lastMouse;
    KeyboardState lastKeys;
    bool mouseDown;
    int? touchId;

    /// <summary>True in the frame F11 or Alt+Enter went down.</summary>
    public bool FullscreenToggled { get; private set; }

    /// <param name="pixelScale">Drawing pixels per window coordinate (above 1 on high-density screens).</param>
    public void Poll(InputState input, bool windowActive, Vector2 pixelScale)
    {
        var keys = Keyboard.GetState();
        bool alt = keys.IsKeyDown(Keys.LeftAlt) || keys.IsKeyDown(Keys.RightAlt);
        bool Went(Keys k) => keys.IsKeyDown(k) && !lastKeys.IsKeyDown(k);
        FullscreenToggled = Went(Keys.F11) || alt && Went(Keys.Enter);
        foreach (var (device, game) in KeyMap)
        {
            bool now = keys.IsKeyDown(device), before = lastKeys.IsKeyDown(device);
            // Alt+Enter belongs to the window, not to the game.
            if (device == Keys.Enter && alt && now && !before) continue;
            if (now && !before) input.KeyDown(game);
            else if (!now && before) input.KeyUp(game);
        }
        lastKeys = keys;

        var mouse = Mouse.GetState();
        var at = new Vector2(mouse.X, mouse.Y) * pixelScale;
        bool pressed = mouse.LeftButton == ButtonState.Pressed;
        if (mouse.X != lastMouse.X || mouse.Y != lastMouse.Y) input.PointerMove(at);
        if (pressed && !mouseDown && windowActive) { input.PointerDown(at); mouseDown = true; }
        else if (!pressed && mouseDown) { input.PointerUp(at); mouseDown = false; }
        int wheel = mouse.ScrollWheelValue - lastMouse.ScrollWheelValue;
        if (wheel != 0 && windowActive) input.Wheel(at, wheel / 120f);
        lastMouse = mouse;

        foreach (var touch in TouchPanel.GetState())
        {
            var p = new Vector2(touch.Position.X, touch.Position.Y) * pixelScale;
            if (touchId == null && touch.State == TouchLocationState.Pressed)
            {
                touchId = touch.Id;
                input.PointerDown(p);
            }
            else if (touch.Id == touchId && touch.State == TouchLocationState.Moved) input.PointerMove(p);
            else if (touch.Id == touchId && touch.State is TouchLocationState.Released or TouchLocationState.Invalid)
            {
                touchId = null;
                input.PointerUp(p);
            }
        }
    }
}
