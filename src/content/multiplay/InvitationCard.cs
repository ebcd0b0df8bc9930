/*
 * Builds the invitation card that hangs below the lobby's top bar, with a countdown, a title and
 * two buttons wired to UIMultiInvCard. The card's fields are filled while the tree is built, and
 * the mover that carries the panel plays the chime when it is shown.
 */
using Torvalline.Content.Lobby;
using Torvalline.Content.Theme;

namespace Torvalline.Content.Multiplay;

/// <summary>The card that brings an invitation into the lobby.</summary>
static class InvitationCard
{
    public static SceneObject Build() => Ui.Overlay<UIMultiInvCard>(SortOrder.Invitation, card =>
    [
        card.pivot = Ui.Mover(Ui.Panel(width: 440,
            Ui.Row(
                card.timer = Countdown(64),
                Ui.Column(Ui.Caption("InviteCard").Tinted(Palette.Cyan), card.title = Ui.Paragraph().Width(310).Align(Alignment.MiddleLeft))
                    .Gap(2).Align(Alignment.MiddleLeft)).Gap(16),
            Ui.Row(
                Ui.Button("InviteDecline", card.OnDenyButton, Tone.Quiet).Sound("Back").Grow(),
                Ui.Button("InviteAccept", card.OnAcceptButton, Tone.Confirm, Icons.Check).Grow())
        ).On(Skins.SolidPanel).At(Alignment.UpperCentre, 0, -LobbyContent.BelowBar)).Also(mover => mover.SceneObject.Add(new WhenShown(Chime))),
    ]);

    /// <summary>The seconds that an invitation has left, inside a ring.</summary>
    public static UITextTimer Countdown(float size)
    {
        // The digits scale with the ring: a size of 64 gives a font of about 27. The timer sits on
        // the ring and writes into this label.
        var seconds = Ui.Value().Font(size * 0.42f);
        return Ui.Icon(Skins.Ring, size).Tinted(Palette.Cyan).With(seconds).SceneObject.Add(new UITextTimer { text = seconds });
    }

    static void Chime() => AudioManager.Instance.PlaySFX(Loader.Load<AudioClip>(PathManager.Type.SFX, "Invite"));
}
