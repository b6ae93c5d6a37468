// Writes numbered preferences into the store at args[0] until killed, printing "ack i" once the
// i-th value is durable. Even steps write k{i} = i as an int, odd steps as a text. A run carries on
// after the last value the store holds, so repeated kills all land on the same file.
using Varnelo.Platform;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Varnelo.StoreWriter <store file>");
    return 2;
}

// A stray writer whose test has gone away stops by itself.
const int MaxSteps = 200_000;

using var store = new SqlitePreferenceStore(args[0]);
var stdout = Console.Out;
var start = 0;
while (store.HasKey(Step.Key(start))) start++;
for (var i = start; i < start + MaxSteps; i++)
{
    if (i % 2 == 0) store.SetInt(Step.Key(i), i);
    else store.SetString(Step.Key(i), Step.Text(i));
    stdout.WriteLine($"ack {i}");
    stdout.Flush();
}
return 0;

/// <summary>The key and text of step i, shared with the test that checks them.</summary>
public static class Step
{
    public static string Key(int i) => $"k{i}";
    public static string Text(int i) => $"퍼즐 {i} 拼图 🧩";
}
