using Raylib_cs;

namespace Torvalline.Desktop.Windowing;

/// <summary>Hands keys and typed text to the host.</summary>
sealed class Keyboard
{
    static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    readonly List<KeyboardKey> held = [];

    public void Read()
    {
        // The queue of presses has the taps that were over before this frame, which the keys' states no longer show.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
            Press(pressed);
        while (TypeNext())
            continue;

        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(held[i]))
                continue;

            Input.SendKey(Keys[held[i]], down: false);
            held.RemoveAt(i);
        }
    }

    void Press(KeyboardKey pressed)
    {
        // Keys and text come in separate queues. Taking a character with each key that types one keeps them in order,
        // so that what was typed before a Tab or a Backspace reaches its field first.
        if (pressed is <= KeyboardKey.Grave or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd))
            TypeNext();
        if (pressed == KeyboardKey.F11)
            Raylib.ToggleBorderlessWindowed();
        if (!Keys.TryGetValue(pressed, out var key))
            return;

        if (held.Contains(pressed))
            Input.SendKey(key, down: false);
        else
            held.Add(pressed);
        Input.SendKey(key, down: true);
    }

    static bool TypeNext()
    {
        int character = Raylib.GetCharPressed();
        if (character != 0)
            Input.SendText(char.ConvertFromUtf32(character));
        return character != 0;
    }

    static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
            [KeyboardKey.LeftSuper] = OperatingSystem.IsMacOS() ? Key.Control : Key.None,
        };
        for (int digit = 0; digit <= 9; digit++)
            keys[KeyboardKey.Zero + digit] = keys[KeyboardKey.Kp0 + digit] = Key.Digit0 + digit;
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse(key.ToString(), out KeyboardKey namesake))
                keys[namesake] = key;
        }
        return keys;
    }
}
