using System.Text.Json.Serialization;
using static Quelmar.Online.Protocol.Messages;

namespace Quelmar.Online.Protocol;

/// <summary>The readers and writers of every message, generated at build time, so that none is made while the game runs.</summary>
/// <remarks><see cref="Wire"/> knows no other types: a message missing here fails at once, in the tests.</remarks>
[JsonSerializable(typeof(BackendError))]
[JsonSerializable(typeof(Nothing))]
[JsonSerializable(typeof(CustomIdLogin))]
[JsonSerializable(typeof(UsernameLogin))]
[JsonSerializable(typeof(SignedIn))]
[JsonSerializable(typeof(Credentials))]
[JsonSerializable(typeof(UserDataUpdate))]
[JsonSerializable(typeof(DisplayNameUpdate))]
[JsonSerializable(typeof(StatisticsUpdate))]
[JsonSerializable(typeof(LeaderboardQuery))]
[JsonSerializable(typeof(MembershipQuery))]
[JsonSerializable(typeof(GroupCreation))]
[JsonSerializable(typeof(GroupDeletion))]
[JsonSerializable(typeof(Admission))]
[JsonSerializable(typeof(Removal))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(List<LeaderboardEntry>))]
[JsonSerializable(typeof(List<GroupInfo>))]
[JsonSerializable(typeof(GroupInfo))]
[JsonSerializable(typeof(Reply.Envelope<object>))]
[JsonSerializable(typeof(Reply.Envelope<Nothing>))]
[JsonSerializable(typeof(Reply.Envelope<SignedIn>))]
[JsonSerializable(typeof(Reply.Envelope<GroupInfo>))]
[JsonSerializable(typeof(Reply.Envelope<IReadOnlyDictionary<string, string>>))]
[JsonSerializable(typeof(Reply.Envelope<IReadOnlyList<LeaderboardEntry>>))]
[JsonSerializable(typeof(Reply.Envelope<IReadOnlyList<GroupInfo>>))]
internal sealed partial class WireJson : JsonSerializerContext;
