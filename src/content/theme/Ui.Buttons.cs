namespace Torvalline.Content.Theme;

public static partial class Ui
{
    const float ButtonHeight = 60;

    // The lower edge of a button is its lip, so what stands on the face sits a little above the middle.
    static readonly Insets FaceInsets = new(14, 0, 14, 4);

    public static Button Button(string key, Action? clicked, Tone tone = Tone.Primary, Sprite? icon = null) =>
        Button(key, Label(key, 22, Black, Palette.White), clicked, tone, icon);

    /// <summary>A button whose words are written by code, for when no text table can be read yet.</summary>
    public static Button PlainButton(string words, Action? clicked, Tone tone = Tone.Primary) =>
        Button(words, Label(null, 22, Black, Palette.White).Literal(words), clicked, tone, null);

    static Button Button(string name, Label words, Action? clicked, Tone tone, Sprite? icon)
    {
        var content = Row().Gap(10).Stretch(FaceInsets);
        if (icon != null) content.With(Icon(icon, 26));
        content.With(words);
        return Tile(name, Skins.Button(tone), clicked, content).Size(200, ButtonHeight);
    }

    public static Button IconButton(string name, Sprite icon, Action? clicked, Tone tone = Tone.Quiet) =>
        Tile(name, Skins.Button(tone), clicked, Icon(icon, 0).Stretch(new Insets(14, 12, 14, 16))).Size(ButtonHeight, ButtonHeight);

    /// <summary>A button that is only its words.</summary>
    public static Button Link(string key, Action? clicked) =>
        Tile(key, null, clicked, Text(key).Font(18).Tinted(Palette.Cyan).Stretch()).Size(180, 36);

    /// <summary>Any content as a button. Its <see cref="Host.UI.Button.Image"/> shows the skin.</summary>
    public static Button Tile(string name, Sprite? skin, Action? clicked, params Node[] children)
    {
        var button = Control(name, new Button { Clicked = clicked }, skin, children).Sound("Click");
        button.Image = button.Get<ControlMotion>()!.Face;
        if (skin == Skins.Button(Tone.Primary)) button.Image.With(Glint());
        return button;
    }

    public static UIPressButton Pressable(string name, Sprite? skin, params Node[] children) => Control(name, new UIPressButton(), skin, children);

    /// <summary>Gives a button a key, and shows the key on its lower edge.</summary>
    public static T Key<T>(this T button, Key key, bool capturedClick = false) where T : Component
    {
        button.SceneObject.Add(new KeyShortcut { Key = key, AlsoCapturedClick = capturedClick });
        var cap = KeyCap(key).At(Alignment.LowerCentre, 0, -12);
        button.Get<ControlMotion>()?.AlsoFade(cap);
        return button.With(cap);
    }

    public static Stack KeyCap(Key key) => KeyCap(key.ToString().Replace("Digit", "").ToUpperInvariant());

    public static Stack KeyCap(string legend) =>
        Row(Value(legend).Font(13).Tinted(Palette.Navy).Also(label => label.Shadow = 0)).Named("KeyCap").On(Skins.KeyCap).Pad(8, 3);

    /// <summary>Chooses the effect that a click plays.</summary>
    public static Button Sound(this Button button, string effect)
    {
        var sound = button.Get<ButtonSound>() ?? button.SceneObject.Add(new ButtonSound { allButtonsInChildren = false });
        sound.clickSound = Effect(effect);
        return button;
    }

    public static Button Opens<T>(this Button button) where T : UIWindow => button.Changes(new UIWindowChangeButton { type = typeof(T) });

    public static Button GoesBack(this Button button) => button.Changes(new UIWindowChangeButton()).Sound("Back");

    public static Button GoesHome(this Button button) => button.Changes(new UIWindowChangeButton { goHome = true }).Sound("Back");

    static Button Changes(this Button button, UIWindowChangeButton change) => button.Also(_ => button.Clicked += button.SceneObject.Add(change).OnClick);

    static AudioClip? Effect(string name) => Resources.Load<AudioClip>($"SFX/{name}");

    static Mask Glint()
    {
        var light = Plate(Skins.Halo).Size(110, 260);
        light.Material = UIMaterial.Glow;
        light.Transform.Rotate(0, 0, -20);
        light.SceneObject.Add(new Glinting(light));
        return Group(light).Stretch(new Insets(4, 2, 4, 6)).Attach<Mask>();
    }

    // The face moves under the pointer while the rectangle that takes the pointer stays put.
    static T Control<T>(string name, T control, Sprite? skin, Node[] children) where T : Component
    {
        var face = Plate(skin, children).Named("Face");
        face.Enabled = skin != null;
        var root = Make(name, new Image { Colour = Colour.Clear, TakesInput = true }).Size(ButtonHeight, ButtonHeight).With(face);
        root.SceneObject.Add(new ControlMotion(face));
        return root.SceneObject.Add(control);
    }
}
