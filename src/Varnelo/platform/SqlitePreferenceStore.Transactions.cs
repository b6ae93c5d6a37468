using Microsoft.Data.Sqlite;

namespace Varnelo.Platform;

// Several reads and writes as one SQLite transaction. It begins IMMEDIATE: it holds the file's
// write lock from its first read, so another game on the same file waits instead of writing in
// between, and what the change reads is still true when it commits.
public sealed partial class SqlitePreferenceStore
{
    ChangeJournal? journal;
    SqliteTransaction? transaction;

    /// <summary>A transaction is running but its file transaction failed: it goes on in this run's values only.</summary>
    bool LostTransaction => journal != null && transaction == null;

    public void Transaction(Action change)
    {
        if (journal != null)
        {
            change();
            return;
        }
        journal = new ChangeJournal(values);
        transaction = Begin();
        try
        {
            change();
            Commit();
        }
        catch
        {
            journal.Restore();
            RollBack();
            throw;
        }
        finally
        {
            transaction?.Dispose();
            transaction = null;
            journal = null;
        }
    }

    SqliteTransaction? Begin()
    {
        if (connection == null) return null;
        try
        {
            return connection.BeginTransaction(deferred: false);
        }
        catch (SqliteException e)
        {
            log($"prefs: could not start a change of {path} ({e.Message}); it holds for this run only");
            return null;
        }
    }

    void Commit()
    {
        if (transaction == null) return;
        try
        {
            transaction.Commit();
            unsaved.ExceptWith(journal!.Keys);
        }
        catch (SqliteException e)
        {
            log($"prefs: could not save a change to {path} ({e.Message}); it holds for this run only");
            unsaved.UnionWith(journal!.Keys);
            RollBack();
        }
    }

    /// <summary>A write inside the transaction failed: what it wrote so far is undone in the file and kept in this run.</summary>
    void LoseTransaction()
    {
        unsaved.UnionWith(journal!.Keys);
        RollBack();
        transaction?.Dispose();
        transaction = null;
    }

    void RollBack()
    {
        try
        {
            transaction?.Rollback();
        }
        catch (Exception e) when (e is SqliteException or InvalidOperationException)
        {
            // SQLite may have ended the transaction itself (a full disk); nothing is left to undo.
        }
    }
}
