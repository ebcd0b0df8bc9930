using Microsoft.Data.Sqlite;

namespace Torvalline.Server.Storage;

/// <summary>The servers' SQLite file. Statements take their values only as parameters, through interpolated strings.</summary>
public sealed class Database : IDisposable
{
    const int Corrupt = 11, NotADatabase = 26;

    readonly Lock gate = new();
    readonly SqliteConnection connection;
    SqliteTransaction? transaction;

    public Database(ServerOptions options)
    {
        CreatePrivateFolder(options.OwnFolder);
        var file = Path.Combine(options.OwnFolder, "torvalline.db");
        if (File.Exists(file))
            Check(file);

        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, ForeignKeys = true }.ConnectionString);
        try
        {
            connection.Open();
            Schema.Apply(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs the work alone and commits all of it or none of it. Inside another transaction it becomes part of that one.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            if (transaction is not null)
                return work();

            using var begun = connection.BeginTransaction();
            transaction = begun;
            try
            {
                var result = work();
                begun.Commit();
                return result;
            }
            finally
            {
                transaction = null;
            }
        }
    }

    public void Transact(Action work) => Transact(() =>
    {
        work();
        return true;
    });

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql) => Transact(() =>
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    });

    /// <summary>The first row of a query, or the default when there is none.</summary>
    public T? Find<T>(FormattableString sql, Func<SqliteDataReader, T> read) => Transact(() =>
    {
        using var command = Prepare(sql);
        using var rows = command.ExecuteReader();
        return rows.Read() ? read(rows) : default;
    });

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    // The folder holds the signing key, password hashes and unread reset links.
    static void CreatePrivateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>
    /// Refuses a damaged file before anything is written to it: a lookup through a broken index finds no row, and the servers
    /// would then take a known player for a new one. The check reads alone, so that not even a checkpoint touches the file.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    static void Check(string file)
    {
        var readOnly = new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var checking = new SqliteConnection(readOnly.ConnectionString);
        try
        {
            checking.Open();
            using var command = checking.CreateCommand();
            command.CommandText = "PRAGMA quick_check";
            if (command.ExecuteScalar() is not "ok")
                throw new InvalidDataException("its database is damaged");
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            throw new InvalidDataException("its database is damaged", error);
        }
    }

    SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var index = 0; index < names.Length; index++)
            names[index] = command.Parameters.AddWithValue($"$p{index}", sql.GetArgument(index) ?? DBNull.Value).ParameterName;

        command.CommandText = string.Format(sql.Format, names);
        return command;
    }
}
