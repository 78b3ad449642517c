/*
 * Brings a database's tables up to the layout this server uses, as an ordered list of SQL steps
 * and a method that runs the ones still missing. The version is the highest number in the
 * schema_versions table, and it doubles as the index of the next step to run. Both the SQLite and
 * the PostgreSQL database call this as they open, before any other statement, so each step must be
 * SQL that both accept. The work happens in the caller's transaction, which the caller commits.
 */
using System.Data.Common;
using Dapper;

namespace Tivoran.Server.Storage;

internal static class Schema
{
    /// <summary>Step n takes a database from version n to n + 1. Append to the list; never edit a step that has shipped.</summary>
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE players (
            id TEXT PRIMARY KEY,
            name TEXT NOT NULL,
            credits BIGINT NOT NULL,
            level BIGINT NOT NULL DEFAULT 0,
            level_points BIGINT NOT NULL DEFAULT 0,
            best_win BIGINT NOT NULL DEFAULT 0,
            best_win_hits BIGINT NOT NULL DEFAULT 0,
            best_win_at BIGINT NOT NULL DEFAULT 0,
            bank_step BIGINT NOT NULL DEFAULT 0,
            bank_falls BIGINT NOT NULL DEFAULT 0,
            next_bonus_at BIGINT NOT NULL DEFAULT 0,
            followed_review BIGINT NOT NULL DEFAULT 0,
            followed_more_apps BIGINT NOT NULL DEFAULT 0,
            worth BIGINT NOT NULL DEFAULT 0,
            collect_0 BIGINT NOT NULL DEFAULT 0, collect_1 BIGINT NOT NULL DEFAULT 0, collect_2 BIGINT NOT NULL DEFAULT 0,
            collect_3 BIGINT NOT NULL DEFAULT 0, collect_4 BIGINT NOT NULL DEFAULT 0, collect_5 BIGINT NOT NULL DEFAULT 0,
            collect_6 BIGINT NOT NULL DEFAULT 0, collect_7 BIGINT NOT NULL DEFAULT 0, collect_8 BIGINT NOT NULL DEFAULT 0,
            collect_9 BIGINT NOT NULL DEFAULT 0, collect_10 BIGINT NOT NULL DEFAULT 0, collect_11 BIGINT NOT NULL DEFAULT 0,
            collect_12 BIGINT NOT NULL DEFAULT 0, collect_13 BIGINT NOT NULL DEFAULT 0);
        CREATE INDEX players_by_best_win ON players (best_win DESC, best_win_at) WHERE best_win > 0;
        CREATE INDEX players_by_worth ON players (worth DESC) WHERE worth > 0;

        CREATE TABLE free_turns (
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            timer TEXT NOT NULL,
            restarted_at BIGINT,
            plays BIGINT NOT NULL DEFAULT 0,
            PRIMARY KEY (player, timer));

        CREATE TABLE animals (
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            animal BIGINT NOT NULL,
            caught BIGINT NOT NULL,
            PRIMARY KEY (player, animal));

        CREATE TABLE purchases (
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            made_at BIGINT NOT NULL,
            player_name TEXT NOT NULL,
            credits BIGINT NOT NULL,
            product TEXT NOT NULL,
            price TEXT NOT NULL);
        """,
        """
        ALTER TABLE purchases ADD COLUMN day BIGINT;
        ALTER TABLE purchases ADD COLUMN slot BIGINT;
        CREATE UNIQUE INDEX purchases_by_day ON purchases (player, day, slot);
        """,
        """
        CREATE TABLE address_days (
            address TEXT NOT NULL,
            day BIGINT NOT NULL,
            added BIGINT NOT NULL,
            PRIMARY KEY (address, day));
        """,
        """
        ALTER TABLE purchases ADD COLUMN write_id TEXT;
        CREATE UNIQUE INDEX purchases_by_write ON purchases (player, write_id);
        ALTER TABLE animals ADD COLUMN last_write TEXT;
        """,
    ];

    /// <summary>
    /// Commits nothing itself: if a step throws, the caller's transaction is left uncommitted, and
    /// with it the steps before it.
    /// </summary>
    public static void Upgrade(DbTransaction transaction)
    {
        // A transaction that has ended has no connection, so the caller must pass one that is
        // still open.
        var connection = transaction.Connection!;
        connection.Execute("CREATE TABLE IF NOT EXISTS schema_versions (version BIGINT PRIMARY KEY)", transaction: transaction);
        // MAX over an empty table is NULL, which COALESCE turns into 0, so a new database starts
        // at the first step.
        var version = connection.ExecuteScalar<long>("SELECT COALESCE(MAX(version), 0) FROM schema_versions", transaction: transaction);
        // An equal version passes and leaves the loop nothing to do; only a database from a newer
        // server is refused, before any step touches it.
        if (version > Steps.Length)
        {
            throw new BackendStartException($"The database has schema version {version}, and this server knows only {Steps.Length}. Update it.");
        }

        // With four steps and a database at version 2, this runs Steps[2] and Steps[3] and records
        // versions 3 and 4.
        for (; version < Steps.Length; version++)
        {
            // The step and its version row go in one command, which works because each step ends
            // in a semicolon.
            connection.Execute($"{Steps[version]} INSERT INTO schema_versions VALUES ({version + 1})", transaction: transaction);
        }
    }
}
