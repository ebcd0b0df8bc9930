namespace Torvalline.Game.Frame;

/// <summary>Saves a numbered screenshot whenever 0 is pressed.</summary>
public sealed class EasyScreenshot : Component
{
    public int superSize = 1;

    string baseName = "";
    int index;

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        baseName = $"{Screen.Width}x{Screen.Height}";
    }

    protected override void OnFrame()
    {
        if (Input.Released(Key.Digit0))
            Screen.CaptureScreenshot($"{baseName}_{index++}.png", superSize);
    }
}

/// <summary>Plays the throw of the body it is put on whenever A is pressed.</summary>
public sealed class AniTester : Component
{
    const float FadeSeconds = 0.3f;

    protected override void OnFrame()
    {
        if (Input.Released(Key.A))
            Get<Animator>()?.CrossFade("ThrowRock", FadeSeconds);
    }
}

/// <summary>The settings of an editor's free camera. It does nothing in the game.</summary>
public sealed class EditorCameraMover : Component
{
    public float angularSpeed = 5;
    public float speed = 100;
    public Camera? camera, gameCamera;
    public bool lock30Frame = true;
    public Vector3 angles;
    public int frame;
}

/// <summary>A note that an editor shows beside a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HelpAttribute(string text, Severity type = Severity.Info) : Attribute
{
    public readonly string text = text;
    public readonly Severity type = type;
}
