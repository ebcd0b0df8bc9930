/*
 * Serve takes each link through a fixed order: Identify reads the sign-in frame and verifies its
 * token, the directory records the link under the user's id, SignIn gets the player from the desk,
 * and only then does the request loop start. Each frame is answered over the same link before the
 * next is received, so replies keep the order of the requests. The record of damaged players
 * outlasts a single link, and is a concurrent dictionary so that overlapping sign-ins can share
 * it.
 */
using System.Collections.Concurrent;
using Torvalline.Server.Accounts;
using Torvalline.Server.Rooms;

namespace Torvalline.Server.Lobby;

/// <summary>Signs a link in, then answers its requests one at a time.</summary>
internal sealed class LobbyServer(
    ServerOptions options, IdentityTokens tokens, LobbyDirectory directory, LobbyDesk desk, RoomDirectory rooms, ILogger<LobbyServer> log)
    : LinkHandler(options, log)
{
    /// <summary>
    /// Compared for equality, so raising it turns away every game that still sends the old number.
    /// </summary>
    const int ProtocolVersion = 1;

    /// <summary>The game tells the player that their account's stored data cannot be read.</summary>
    const string PlayerDamaged = "PlayerDamaged";

    /// <summary>The users whose damaged player has been logged: a game that tries again and again would fill the log.</summary>
    readonly ConcurrentDictionary<string, bool> damagedPlayers = new();

    protected override async Task Serve(Link link)
    {
        // Identify has already sent whatever answer there is, so a null only ends the link's turn.
        if (await Identify(link) is not { } identity)
            return;

        var userId = identity.UserId;
        // Entering must come before the second token check: the other way round, a sign-out
        // between the two would slip past both.
        directory.Enter(userId, link);
        try
        {
            // A sign-out between the token's check and the entry found no link to close.
            if (!tokens.IsCurrent(identity))
            {
                link.Disconnect(LobbyDirectory.InvalidToken);
                return;
            }

            if (SignIn(userId) is not { } signin)
            {
                link.Disconnect(PlayerDamaged);
                return;
            }

            link.Send(signin);
            Log.LogInformation("User {User} signed in.", userId);
            while (await link.Receive(Options.Limits.LobbySilence, Options.Limits.MaxWaitingRequests) is { } frame)
            {
                // A denial has no reply to send, so it is handled apart from Answer, whose null
                // means that the method is not known here. A second Signin frame, for example,
                // gets null, is ignored, and the loop goes on.
                if (FrameHeader.ReadMethod(frame) == ProtoMethods.DenyMultiplayInvitation)
                {
                    rooms.Deny(userId, Read<CSDenyMultiplayInvitation>(frame));
                }
                else if (Answer(userId, frame) is { } reply)
                {
                    link.Send(reply);
                }
            }
        }
        finally
        {
            // Runs after the early returns and after exceptions too, so no exit leaves the entry
            // behind.
            directory.Leave(userId, link);
        }
    }

    async Task<Identity?> Identify(Link link)
    {
        if (await link.Receive(Options.Limits.TimeToSignIn) is not { } frame || FrameHeader.ReadMethod(frame) != ProtoMethods.Signin)
            return null;

        var request = Read<CSSignin>(frame);
        // Checked before the token, so a game with version 2 is told of the mismatch even if its
        // token is bad.
        if (request.version != ProtocolVersion)
        {
            link.Send(new SCVersionNotMatched());
            return null;
        }

        var identity = await tokens.Verify(request.token);
        if (identity is null)
            link.Disconnect(LobbyDirectory.InvalidToken);

        return identity;
    }

    SCSignin? SignIn(string userId)
    {
        try
        {
            return desk.SignIn(userId);
        }
        catch (DamagedPlayerException error)
        {
            // TryAdd succeeds only on a user's first failure; later ones return null unlogged.
            if (damagedPlayers.TryAdd(userId, true))
                Log.LogError(error, "User {User} cannot sign in until the stored player is mended.", userId);
            return null;
        }
    }

    Packet? Answer(string userId, byte[] frame) => FrameHeader.ReadMethod(frame) switch
    {
        ProtoMethods.RegisterNickname => desk.RegisterNickname(userId, Read<CSRegisterNickname>(frame)),
        ProtoMethods.ArmedWeapon => desk.Arm(userId, Read<CSArmedWeapon>(frame)),
        ProtoMethods.UpgradeWeapon => desk.Upgrade(userId, Read<CSUpgradeWeapon>(frame)),
        ProtoMethods.Buy => desk.Buy(userId, Read<CSBuy>(frame)),
        ProtoMethods.SelectHelicopter => desk.SelectHelicopter(userId, Read<CSSelectHelicopter>(frame)),
        ProtoMethods.BuyParts => desk.BuyPart(userId, Read<CSBuyParts>(frame)),
        ProtoMethods.SelectParts => desk.SelectPart(userId, Read<CSSelectParts>(frame)),
        ProtoMethods.StartSingleGame => desk.StartBattle(userId, Read<CSStartSingleGame>(frame)),
        ProtoMethods.FinishSingleGame => desk.FinishBattle(userId, Read<CSFinishSingleGame>(frame)),
        ProtoMethods.OpenAd => desk.OpenAd(userId, Read<CSOpenAd>(frame)),
        ProtoMethods.AdRewardEarning => desk.PayAd(userId, Read<CSAdRewardEarning>(frame)),
        ProtoMethods.MultiplayJoin => rooms.Join(userId, Read<CSMultiplayJoin>(frame)),
        ProtoMethods.MultiplayRequestInvitation => rooms.Invite(userId, Read<CSMultiplayRequestInvitation>(frame)),
        _ => null,
    };

    /// <summary>
    /// The caller must pick T to match the frame's method number.
    /// </summary>
    static T Read<T>(byte[] frame) where T : Packet<T>, new() => Packet<T>.Create(frame, frame.Length);
}
