namespace Torvalline.Game.Frame;

/// <summary>The one modal box. There is no queue: a new message replaces the one that is shown.</summary>
public sealed class UIMessageBox : MonoSingleton<UIMessageBox>
{
    const float CloseSpeed = 10;

    public Label title = null!, message = null!;
    public UIPivotMover pivot = null!;
    public Button ok = null!, yes = null!, no = null!;

    readonly SingleCoroutineManager closing = new();
    Action<bool>? callback;

    /// <summary>True until the box has slid out.</summary>
    public bool IsOpen => SceneObject.Active;

    /// <param name="ok">An OK button, in place of Yes and No.</param>
    /// <param name="callback">Told true for OK and Yes. It must call <see cref="Disappear"/>; without one, any button just closes the box.</param>
    public void Show(string title, string message, bool ok, Action<bool>? callback = null)
    {
        UIManager.Instance.SetInteractable(false);
        (this.title.Text, this.message.Text) = (title, message);
        this.ok.SceneObject.Active = ok;
        yes.SceneObject.Active = no.SceneObject.Active = !ok;
        this.callback = callback ?? (_ => Disappear());

        // An answer often opens the next box while this one is sliding out.
        closing.StopCoroutineIfDoing();
        SceneObject.Active = true;
        pivot.Move(UIPivotMover.Dir.Down, appear: true);
    }

    /// <summary>Takes text keys. A message that is not a key is shown as it is.</summary>
    public void ShowFromTable(string title, string message, bool ok, Action<bool>? callback = null)
    {
        var texts = TextTables.Instance.UI;
        Show(texts.Get(title), texts.GetIfExists(message) is { Length: > 0 } text ? text : message, ok, callback);
    }

    public void Disappear()
    {
        UIManager.Instance.SetInteractable(true);

        // A second click on the departing box must not answer it twice.
        callback = null;
        if (IsOpen)
            closing.StartCoroutine(this, Closing());
    }

    public void OnOkButton() => callback?.Invoke(true);

    public void OnYesButton() => callback?.Invoke(true);

    public void OnNoButton() => callback?.Invoke(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.Active = false;
    }

    IEnumerator Closing()
    {
        yield return pivot.Move(UIPivotMover.Dir.Down, appear: false, CloseSpeed);
        SceneObject.Active = false;
    }
}
