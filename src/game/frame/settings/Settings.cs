/*
 * Keeps the switches in one Info object in memory and stores it as a single JSON string in
 * Preferences. Load replaces that object, raises IsLoaded and passes shadows and audio on to the
 * engine; until then the getters answer with the defaults of a new Info. Each setter writes its
 * field, applies the effect where there is one, and ends with Save, which stores all the switches
 * again. PostProcessingSwitch waits for IsLoaded before it reads its switch, so its routine ends
 * only after Load.
 */
using System.Text.Json;

namespace Torvalline.Game.Frame;

/// <summary>The player's six switches. Setting one applies it and stores it at once.</summary>
public static class Settings
{
    public const string KEY = "QV_Settings";

    /// <summary>
    /// Info has fields and no properties, and the serializer skips fields unless told otherwise;
    /// without this option nothing would be stored or read back.
    /// </summary>
    static readonly JsonSerializerOptions StoredForm = new() { IncludeFields = true };
    static Info info = new();

    public static bool IsLoaded { get; private set; }

    public static bool EnablePostProcessing
    {
        get => info.postProcessing;
        set
        {
            info.postProcessing = value;
            Scenes.Find<PostProcessingSwitch>()?.ApplySetting();
            LobbyMapLoader.Instance?.SetColors();
            Save();
        }
    }

    public static bool EnableRealtimeShadow
    {
        get => info.realtimeShadow;
        set
        {
            Quality.Shadows = info.realtimeShadow = value;
            Save();
        }
    }

    public static bool BGM
    {
        get => info.bgm;
        set
        {
            info.bgm = value;
            AudioManager.Instance.BGMMute = !value;
            Save();
        }
    }

    public static bool SFX
    {
        get => info.sfx;
        set
        {
            info.sfx = value;
            AudioManager.Instance.SFXMute = !value;
            Save();
        }
    }

    public static bool SixDof
    {
        get => info.sixDof;
        set
        {
            // Asking for true where AR is not supported stores false and shows the message; asking
            // for false goes through unchanged.
            info.sixDof = value && GameARFoundation.arSupported;
            if (info.sixDof != value)
                UIMessageBox.Instance.ShowFromTable("Settings", "No6DOF", ok: true);
            Save();
        }
    }

    public static bool BackCamera
    {
        get => info.backCamera;
        set
        {
            info.backCamera = value;
            Save();
        }
    }

    public static void Load()
    {
        try
        {
            // With no stored key the current info stays, and a stored JSON null gives the
            // defaults.
            if (Preferences.Has(KEY))
                info = JsonSerializer.Deserialize<Info>(Preferences.GetString(KEY), StoredForm) ?? new Info();
        }
        catch (JsonException exception)
        {
            Log.Warning($"The stored settings cannot be read, so the defaults apply: {exception.Message}");
            info = new Info();
        }

        IsLoaded = true;
        Quality.Shadows = info.realtimeShadow;
        RestoreAudio();
    }

    public static void Save()
    {
        Preferences.SetString(KEY, JsonSerializer.Serialize(info, StoredForm));
        Preferences.Save();
    }

    /// <summary>Silences the game for an ad. The switches stay as they are.</summary>
    public static void MuteAll() => Mute(music: true, effects: true);

    public static void RestoreAudio() => Mute(!info.bgm, !info.sfx);

    static void Mute(bool music, bool effects)
    {
        // Does nothing while there is no AudioManager, so Load can run before one exists.
        if (AudioManager.Instance is { } audio)
            (audio.BGMMute, audio.SFXMute) = (music, effects);
    }

    /// <summary>The switches as they are stored: these names, in this order.</summary>
    public sealed class Info
    {
        public bool postProcessing = true;
        public bool realtimeShadow = true;
        public bool bgm = true;
        public bool sfx = true;
        public bool sixDof;
        public bool backCamera = true;
    }
}
