using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Torvalline.Server.Accounts;

/// <summary>Issues and checks the signed tokens by which the lobby server knows a user.</summary>
public sealed class IdentityTokens(Database database, TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    const string Issuer = "torvalline-accounts";
    const string Audience = "torvalline-lobby";
    const string KeyName = "identity-token-key";
    const int KeyBytes = 32;

    readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    readonly SymmetricSecurityKey key = LoadKey(database);

    public string Issue(string userId) => handler.CreateToken(new SecurityTokenDescriptor
    {
        Issuer = Issuer,
        Audience = Audience,
        Expires = clock.GetUtcNow().UtcDateTime + Lifetime,
        Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = userId },
        SigningCredentials = new(key, SecurityAlgorithms.HmacSha256),
    });

    /// <summary>The user that a token names, or null when it is forged, broken or expired.</summary>
    public async Task<string?> Verify(string token)
    {
        var result = await handler.ValidateTokenAsync(token, new TokenValidationParameters
        {
            ValidIssuer = Issuer,
            ValidAudience = Audience,
            IssuerSigningKey = key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            LifetimeValidator = (_, expires, _, _) => clock.GetUtcNow().UtcDateTime < expires,
        });
        return result.IsValid ? ((JsonWebToken)result.SecurityToken).Subject : null;
    }

    static SymmetricSecurityKey LoadKey(Database database)
    {
        database.Execute($"INSERT OR IGNORE INTO secrets (name, value) VALUES ({KeyName}, {RandomNumberGenerator.GetBytes(KeyBytes)})");
        return new(database.Find($"SELECT value FROM secrets WHERE name = {KeyName}", row => (byte[])row[0]));
    }
}
