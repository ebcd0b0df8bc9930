namespace Torvalline.Game.Battle;

/// <summary>What every battle HUD has: the aim, the weapon and its buttons. It never polls; whoever changes a value pushes it.</summary>
public abstract class UIWinGameHUDFoundation : UIWindow
{
    public const string BULLET_FORMAT = "{0}/{1}";

    /// <summary>How little, in field units, a recenter may move the field that was in front already, and so says nothing.</summary>
    const float InFrontAlready = 0.5f;

    public static readonly string[] ZOOM_TEXTS = ["x1", "x2", "x3"];
    public static readonly float[] ZOOM_FOVS = [45, 32.5f, 20];

    public Label bulletCount = null!;
    public RectTransform bulletCountBack = null!;
    public Image reloadGauge = null!;
    public Image weapon = null!;
    public Image aim = null!;
    public UIPressButton shootButton = null!;
    public Button weaponChangeButton = null!;
    public Button zoomButton = null!;
    public Label zoomButtonText = null!;
    public SceneObject sadBackground = null!;
    public UIGameHUDTimeLimit timeLimit = null!;

    readonly SingleCoroutineManager reloading = new();
    int currentZoomIndex;
    int zoomDir = 1;

    /// <summary>The HUD to push to; none while another window is the main one.</summary>
    public static UIWinGameHUDFoundation? Current => UIManager.Instance.CurrentMain as UIWinGameHUDFoundation;

    public UIPressButton ShootButton => shootButton;

    public UIGameHUDTimeLimit TimeLimit => timeLimit;

    public Image Aim => aim;

    public abstract UIHelicopterHP GetMyHelicopterHP();

    public void SetBulletCount(int current, int max)
    {
        bulletCount.Text = string.Format(BULLET_FORMAT, current, max);
        bulletCount.SceneObject.Active = max != 0;
    }

    public void SetReloadTime(float reloadTime, float left) => reloading.StartCoroutine(this, Draining(reloadTime, left));

    public void SetWeapon(Sprite? icon)
    {
        weapon.Sprite = icon;
        weapon.SceneObject.Active = icon is not null;
    }

    public virtual void OnHelicopterDead()
    {
        shootButton.SceneObject.Active = false;
        weaponChangeButton.SceneObject.Active = false;
        bulletCountBack.SceneObject.Active = false;
        aim.SceneObject.Active = false;
        sadBackground.Active = true;
        HeliWeaponSystem.Instance.PutAwayWhenFree();
    }

    public void OnChangeWeaponClick() => HeliWeaponSystem.Instance.ChangeNext();

    public void OnZoomButton()
    {
        currentZoomIndex += zoomDir;
        if (currentZoomIndex == 0 || currentZoomIndex == ZOOM_FOVS.Length - 1)
            zoomDir = -zoomDir;

        GameARFoundation.Instance.ARCamera.FieldOfView = ZOOM_FOVS[currentZoomIndex];
        zoomButtonText.Text = ZOOM_TEXTS[currentZoomIndex];
    }

    public void OnRecenterButton()
    {
        var view = GameARFoundation.Instance;
        var before = view.Anchor;
        view.SetAnchor(recenter: true);
        if (Vector3.Distance(before, view.Anchor) >= InFrontAlready)
            UISystemMessage.Instance.Show(UIText.Get("OnRecenter"), Colour.Blue);
    }

    /// <summary>
    /// Asks a question with Yes and No over whatever is current, and closes the box on the answer. A battle fought alone stands
    /// still while it is up, so that No finds it as it was; a match cannot wait for one player, and goes on.
    /// </summary>
    public static void Ask(string title, string question, Action<bool> answered)
    {
        var holds = Current is not null && !NetworkInfo.IsMultiplay;
        if (holds)
            Clock.TimeScale = 0;

        UIMessageBox.Instance.ShowFromTable(title, question, ok: false, yes =>
        {
            if (holds)
                Clock.TimeScale = 1;
            UIMessageBox.Instance.Disappear();
            answered(yes);
        });
    }

    public void OnExitClick()
    {
        // The lobby opens at stage select after a battle, but goes on with the tutorial's next step at home after the tutorial's.
        // A defense match that one side leaves is won by the other, and booked so.
        var question = NetworkInfo.IsDefenseMode ? "ConfirmDefenseExit" : Tutorial.Instance is null ? "ConfirmGameExit" : "ConfirmTutorialExit";
        Ask("GameExit", question, leave =>
        {
            if (leave)
                NewGameSceneManager.Abandon();
        });
    }

    protected override void OnFirstFrame()
    {
        reloadGauge.SceneObject.Active = false;
        zoomButton.SceneObject.Active = !Settings.SixDof;
        shootButton.onPressedCallback = () => Fire(automatic: true);
        shootButton.onClickCallback = () => Fire(automatic: false);
    }

    void Fire(bool automatic)
    {
        if (!reloadGauge.SceneObject.Active && HeliWeaponSystem.Instance.IsAuto == automatic)
            Helicopter.Instance.Shoot();
    }

    IEnumerator Draining(float reloadTime, float left)
    {
        reloadGauge.SceneObject.Active = true;
        while ((left -= Clock.DeltaTime) > 0)
        {
            reloadGauge.FillAmount = left / reloadTime;
            yield return null;
        }

        reloadGauge.FillAmount = 0;
        reloadGauge.SceneObject.Active = false;
        reloading.ClearCoroutine();
    }
}
