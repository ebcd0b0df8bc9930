using Microsoft.Data.Sqlite;

namespace Torvalline.Server.Storage;

/// <summary>The database's tables. To change them, add a step; a file's version is the number of steps that it has been through.</summary>
internal static class Schema
{
    // Times are seconds since 1970. Refresh and reset tokens are kept only as hashes.
    static readonly string[] Steps =
    [
        """
        CREATE TABLE secrets (
            name  TEXT PRIMARY KEY,
            value BLOB NOT NULL
        ) STRICT;

        CREATE TABLE users (
            id              TEXT PRIMARY KEY,
            email           TEXT UNIQUE COLLATE NOCASE,
            password_hash   TEXT,
            failed_attempts INTEGER NOT NULL DEFAULT 0,
            locked_until    INTEGER NOT NULL DEFAULT 0
        ) STRICT;

        CREATE TABLE refresh_tokens (
            hash    BLOB PRIMARY KEY,
            user_id TEXT NOT NULL REFERENCES users
        ) STRICT;

        CREATE INDEX refresh_tokens_by_user ON refresh_tokens (user_id);

        CREATE TABLE reset_tokens (
            user_id   TEXT PRIMARY KEY REFERENCES users,
            hash      BLOB NOT NULL UNIQUE,
            issued_at INTEGER NOT NULL
        ) STRICT;

        CREATE TABLE players (
            user_id  TEXT PRIMARY KEY REFERENCES users,
            nickname TEXT UNIQUE COLLATE NOCASE,
            state    TEXT NOT NULL
        ) STRICT;
        """,

        // The generation grows at each sign-out and password reset: identity tokens of an older one no longer let anyone in.
        // Wrong passwords are counted in memory now, by the client's address as well as by the account.
        """
        ALTER TABLE users ADD COLUMN generation INTEGER NOT NULL DEFAULT 0;
        ALTER TABLE users DROP COLUMN failed_attempts;
        ALTER TABLE users DROP COLUMN locked_until;
        """,
    ];

    public static void Apply(SqliteConnection connection)
    {
        Run(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
        using var transaction = connection.BeginTransaction();
        var version = (long)Run(connection, "PRAGMA user_version")!;
        if (version > Steps.Length)
            throw new InvalidDataException("a newer version of the game wrote its database");

        for (; version < Steps.Length; version++)
            Run(connection, $"{Steps[version]} PRAGMA user_version = {version + 1};");

        transaction.Commit();
    }

    static object? Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
