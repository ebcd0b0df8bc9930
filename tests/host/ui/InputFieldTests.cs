/*
 * Drives text fields through Input as a player would, stepping frames so that each key, text or
 * click takes effect. AddField builds a framed field with its label, a tap gives it the focus, and
 * Type sends text to whichever field then holds it. Expected widths and caret places rest on
 * letters 10 units wide at font size 20.
 */
using Torvalline.Host.UI;

namespace Torvalline.Host.Tests.UI;

public sealed class InputFieldTests : UITest
{
    [Fact]
    public void EditingKeysAndPasteWorkAtTheCaret()
    {
        var field = AddField(0);
        field.MaxLength = 8;
        Tap(50, 20);
        Type("ab😀d");
        Press(Key.Left);
        // The emoji takes two UTF-16 units, yet one Backspace has to remove it whole, leaving the
        // caret between b and d.
        Press(Key.Backspace);
        Assert.Equal("abd", field.Text);

        // Three of the eight characters are used, so five fit: the tab is dropped, 12345 goes in
        // at the caret and the rest is cut off.
        Input.ReadClipboard = () => "1\t23456789\n";
        Set(Key.Control, true);
        Press(Key.V);
        Set(Key.Control, false);
        Assert.Equal("ab12345d", field.Text);

        Tap(11, 20);
        // The tap at x = 11 put the caret after the first letter; the held key repeats for a
        // second and clears the seven characters behind it.
        Set(Key.Delete, true);
        Frames(60);
        Assert.Equal("a", field.Text);
    }

    [Fact]
    public void TabAndEnterLeadThroughAFormWhoseShortcutsStayQuiet()
    {
        int submitted = 0, clicked = 0;
        var (name, password) = (AddField(0), AddField(50));
        (password.IsPassword, password.Submitted) = (true, () => submitted++);
        AddSolid(Canvas, new Rect(0, 200, 50, 50), new Button { Clicked = () => clicked++ }).SceneObject.Add(new KeyShortcut { Key = Key.Enter });

        Tap(50, 20);
        Type("<b>me");
        Press(Key.Tab);
        Type("secret");
        Press(Key.Enter);

        Assert.Equal(("secret", "••••••", 1, 0), (password.Text, password.Label.Text, submitted, clicked));
        // Five characters of 10 show that the bold tag is displayed as typed; taken as markup it
        // would leave a width of 20.
        Assert.Equal(50, name.Label.TextSize.X);

        Tap(900, 500);
        Type("lost");
        Assert.Equal("secret", password.Text);
    }

    /// <summary>Within one frame the host hears the typing and the click in either order, and each must keep it.</summary>
    [Theory]
    [InlineData(true, "BravoTwo", "")]
    [InlineData(false, "BravoTw", "o")]
    public void TextTypedInTheFrameOfAClickReachesTheFieldThatHadTheFocusWhenItWasTyped(bool typedFirst, string first, string second)
    {
        var (name, other) = (AddField(0), AddField(50));
        string confirmed = "";
        AddSolid(Canvas, new Rect(0, 200, 50, 50), new Button { Clicked = () => confirmed = name.Text });
        Tap(50, 20);
        Type("BravoTw");

        if (typedFirst)
        {
            Input.SendText("o");
            Input.SendPointer(new Vector2(25, 225));
        }
        else
        {
            Input.SendPointer(new Vector2(50, 70));
        }
        // No frame is stepped between these sends, so their order alone tells which field the o
        // belongs to.
        Input.SendKey(Key.MouseLeft, down: true);
        Input.SendKey(Key.MouseLeft, down: false);
        if (!typedFirst)
            Input.SendText("o");
        Frames(4);

        Assert.Equal((first, second), (name.Text, other.Text));
        Assert.Equal(typedFirst ? "BravoTwo" : "", confirmed);
    }

    static void Type(string text)
    {
        Input.SendText(text);
        Frames();
    }

    InputField AddField(float y)
    {
        var frame = Add(Canvas, new Rect(0, y, 200, 40), new Image { TakesInput = true });
        var label = Add(frame, default, new Label { FontSize = 20, Alignment = Alignment.MiddleLeft });
        label.RectTransform.Stretch();
        return frame.SceneObject.Add(new InputField { Label = label });
    }
}
