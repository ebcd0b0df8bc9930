namespace Torvalline.Wire;

/// <summary>Keeps a quiet link open.</summary>
public sealed class CSAlive() : BinaryPacket<CSAlive>(ProtoMethods.Alive);

/// <summary>The locator's one message: the lobby server's port, 0 when there is none.</summary>
public sealed class SCLobbyLocation() : JsonPacket<SCLobbyLocation>(ProtoMethods.LobbyLocation)
{
    public int port;
}

/// <summary>The first frame on a lobby link.</summary>
public sealed class CSSignin() : JsonPacket<CSSignin>(ProtoMethods.Signin)
{
    public string token = "";
    public int version;
}

/// <summary>The whole account, in answer to a sign-in.</summary>
public sealed class SCSignin() : JsonPacket<SCSignin>(ProtoMethods.Signin)
{
    public int sid;
    public string uid = "";
    public ProtocolInventory inventory = new();
    public ProtocolStages stage = new();
    public ProtocolMoney money = new();
    public string nickname = "";
    public int attack;
    public DefenseRecord defenseRecord = new();
    public ProtocolRank rank = new();
    public Ad ad = new();
    public int dayChangeLeft;
    public int tutorialPhase;

    /// <summary>The account's ad timers.</summary>
    public sealed class Ad
    {
        public Hcoin hcoin = new();
        public int coinTimeRemaining;

        /// <summary>The H-coin ads watched today and the seconds until the next.</summary>
        public sealed class Hcoin
        {
            public byte count;
            public int timeRemaining;
        }
    }
}

/// <summary>Why the server closes the link, as a text key or plain text; quit 1 also ends the app.</summary>
public sealed class SCDisconnect() : JsonPacket<SCDisconnect>(ProtoMethods.Disconnect)
{
    public string message = "";
    public byte quit;
}

/// <summary>The client is too old or too new for this server.</summary>
public sealed class SCVersionNotMatched() : BinaryPacket<SCVersionNotMatched>(ProtoMethods.VersionNotMatched);

/// <summary>Announces a maintenance window, in Unix seconds.</summary>
public sealed class SCMaintenanceNotice() : BinaryPacket<SCMaintenanceNotice>(ProtoMethods.MaintenanceNotice)
{
    public uint startUtcZeroTime;
    public uint endUtcZeroTime;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref startUtcZeroTime).Field(ref endUtcZeroTime);
}

/// <summary>Refuses a sign-in during a maintenance window, in Unix seconds.</summary>
public sealed class SCConnectionDuringMaintenance() : BinaryPacket<SCConnectionDuringMaintenance>(ProtoMethods.ConnectionDuringMaintenance)
{
    public uint startUtcZeroTime;
    public uint endUtcZeroTime;

    public override FieldCursor Walk(FieldCursor at) => at.Field(ref startUtcZeroTime).Field(ref endUtcZeroTime);
}

/// <summary>Shows a toast by its text key.</summary>
public sealed class SCToastMessage() : JsonPacket<SCToastMessage>(ProtoMethods.ToastMessage)
{
    public string textId = "";
}

/// <summary>Replaces the wallet.</summary>
public sealed class SCUpdateMoney() : JsonPacket<SCUpdateMoney>(ProtoMethods.UpdateMoney)
{
    public ProtocolMoney money = new();
}
