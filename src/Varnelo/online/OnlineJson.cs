using System.Text.Json.Serialization;
using Varnelo.Online.Reminders;
using Varnelo.Online.Store;

namespace Varnelo.Online;

/// <summary>The files the online services keep, read and written by generated code rather than reflection (the package is compiled ahead of time).</summary>
[JsonSerializable(typeof(StoreAccount))]
[JsonSerializable(typeof(List<PendingReminder>))]
sealed partial class OnlineJson : JsonSerializerContext;
