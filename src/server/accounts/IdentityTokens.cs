using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Torvalline.Server.Accounts;

/// <summary>A user as a valid identity token names them, in the generation of the account when the token was issued.</summary>
public sealed record Identity(string UserId, long Generation);

/// <summary>Issues and checks the signed tokens by which the lobby server knows a user.</summary>
public sealed class IdentityTokens(Database database, TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    const string Issuer = "torvalline-accounts";
    const string Audience = "torvalline-lobby";
    const string KeyName = "identity-token-key";
    const string GenerationClaim = "gen";
    const int KeyBytes = 32;

    readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    readonly SymmetricSecurityKey key = LoadKey(database);

    /// <summary>A token for the account as it stands now.</summary>
    public string Issue(string userId) => Issue(userId, StoredGeneration(userId) ?? 0);

    public string Issue(string userId, long generation) => handler.CreateToken(new SecurityTokenDescriptor
    {
        Issuer = Issuer,
        Audience = Audience,
        Expires = clock.GetUtcNow().UtcDateTime + Lifetime,
        Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = userId, [GenerationClaim] = generation },
        SigningCredentials = new(key, SecurityAlgorithms.HmacSha256),
    });

    /// <summary>The user that a token names, or null when it is forged, broken, expired or older than a sign-out or reset.</summary>
    public async Task<Identity?> Verify(string token)
    {
        var result = await handler.ValidateTokenAsync(token, new TokenValidationParameters
        {
            ValidIssuer = Issuer,
            ValidAudience = Audience,
            IssuerSigningKey = key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            LifetimeValidator = (_, expires, _, _) => clock.GetUtcNow().UtcDateTime < expires,
        });
        if (!result.IsValid)
            return null;

        // Tokens from before generations were counted carry none, and belong to the first.
        var signed = (JsonWebToken)result.SecurityToken;
        var identity = new Identity(signed.Subject, signed.TryGetPayloadValue<long>(GenerationClaim, out var generation) ? generation : 0);
        return IsCurrent(identity) ? identity : null;
    }

    /// <summary>Whether the account has been neither signed out nor reset since the token was issued.</summary>
    public bool IsCurrent(Identity identity) => StoredGeneration(identity.UserId) == identity.Generation;

    long? StoredGeneration(string userId) =>
        database.Find($"SELECT generation FROM users WHERE id = {userId}", row => (long?)row.GetInt64(0));

    static SymmetricSecurityKey LoadKey(Database database)
    {
        database.Execute($"INSERT OR IGNORE INTO secrets (name, value) VALUES ({KeyName}, {RandomNumberGenerator.GetBytes(KeyBytes)})");
        return new(database.Find($"SELECT value FROM secrets WHERE name = {KeyName}", row => (byte[])row[0]));
    }
}
