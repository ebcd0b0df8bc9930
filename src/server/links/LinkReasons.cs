namespace Torvalline.Server.Links;

/// <summary>Text keys of the reasons for which any server closes a link that takes more than its share.</summary>
public static class LinkReasons
{
    /// <summary>The client did not read what it was sent, and it would have held the server's memory.</summary>
    public const string FellBehind = "LinkFellBehind";

    /// <summary>The client sent many requests without waiting for their answers, and the others would have waited for them.</summary>
    public const string TooManyRequests = "LinkTooManyRequests";
}
