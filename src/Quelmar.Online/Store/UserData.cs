using System.Text;
using static Quelmar.Online.Protocol.Messages;

namespace Quelmar.Online.Store;

/// <summary>Each account's private texts by key, among them the cloud copy of its save.</summary>
/// <remarks>Values go in and out as bytes, because as text they would end at the first NUL.</remarks>
internal sealed class UserData(Database database)
{
    public Dictionary<string, string> Read(Account account) => database.Query(
        $"SELECT key, CAST(value AS BLOB) FROM user_data WHERE account = {account.Number}",
        row => (row.GetString(0), Encoding.UTF8.GetString((byte[])row[1]))).ToDictionary();

    public Nothing Write(Account account, UserDataUpdate request)
    {
        Require.AtMost(request.Data.Count, BackendLimits.KeysPerAccount, "keys");
        foreach (var (key, value) in request.Data)
        {
            var utf8 = Encoding.UTF8.GetBytes(value);
            database.Execute($"REPLACE INTO user_data VALUES ({account.Number}, {Require.Text(key, "key")}, {utf8})");
        }

        var (keys, bytes) = database.Query(
            $"SELECT count(*), total(length(value)) FROM user_data WHERE account = {account.Number}",
            row => (row.GetInt64(0), row.GetInt64(1))).Single();
        Require.AtMost(keys, BackendLimits.KeysPerAccount, "keys");
        Require.AtMost(bytes, BackendLimits.UserDataBytes, "bytes of user data");
        return new Nothing();
    }
}
