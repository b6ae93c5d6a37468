using System.Runtime.CompilerServices;
using System.Reflection;
using System.Reflection.Emit;
using System.Security.Cryptography;
using System.Text;

namespace Varnelo.Art.Pipeline;

/// <summary>
/// A fingerprint of the code that draws the pictures and makes the sounds: the instructions of every
/// method of the art namespaces and of every method of the game they call, with the members, texts and
/// constants they name, and the versions of the libraries they call into. The art cache is kept under
/// it, so any change to a painter moves the cache to a fresh folder and players never keep old
/// pictures, with no number to remember to raise. Tokens are written as the names they stand for, so
/// a change elsewhere in the game, which renumbers them, leaves the fingerprint as it was.
/// </summary>
public static class ArtFingerprint
{
    const string ArtNamespace = "Varnelo.Art";
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// The file beside a natively compiled program that holds the fingerprint its build computed:
    /// such a program has no instructions left to read.
    /// </summary>
    public const string ShippedFile = "art-fingerprint";

    static readonly Lazy<string> value = new(() => RuntimeFeature.IsDynamicCodeSupported ? Compute() : Shipped());

    /// <summary>Sixteen lower-case hexadecimal digits.</summary>
    public static string Value => value.Value;

    /// <summary>
    /// The fingerprint, remembered in <paramref name="folder"/> under the build's module identifier:
    /// reading the code takes a good tenth of a second, and a build's code never changes.
    /// </summary>
    public static string RememberedIn(string folder)
    {
        var file = RememberedFile(folder);
        try
        {
            if (File.Exists(file) && File.ReadAllText(file) is { Length: 16 } kept && kept.All(char.IsAsciiHexDigitLower)) return kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        try
        {
            Directory.CreateDirectory(folder);
            var temp = $"{file}.tmp-{Guid.NewGuid():N}";
            File.WriteAllText(temp, Value);
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return Value;
    }

    /// <summary>Where <see cref="RememberedIn"/> keeps this build's fingerprint.</summary>
    public static string RememberedFile(string folder) => Path.Join(folder, $"code-{typeof(ArtFingerprint).Module.ModuleVersionId:N}");

    static readonly OpCode[] OneByte = new OpCode[256], TwoByte = new OpCode[256];

    static ArtFingerprint()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var bits = (ushort)code.Value;
            if (code.Size == 1) OneByte[bits] = code;
            else TwoByte[bits & 0xFF] = code;
        }
    }

    /// <summary>The fingerprint shipped beside the program; without one, this build's own identity, so an update never keeps old pictures.</summary>
    static string Shipped()
    {
        try
        {
            var kept = File.ReadAllText(Path.Join(AppContext.BaseDirectory, ShippedFile)).Trim();
            if (kept is { Length: 16 } && kept.All(char.IsAsciiHexDigitLower)) return kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return typeof(ArtFingerprint).Module.ModuleVersionId.ToString("N")[..16];
    }

    static string Compute()
    {
        var module = typeof(ArtFingerprint).Module;
        var text = new StringBuilder();
        var libraries = new SortedSet<string>(StringComparer.Ordinal);
        var seen = new HashSet<MethodBase>();
        var pending = new Queue<MethodBase>();
        var names = new Dictionary<int, string>();
        void Visit(MethodBase method)
        {
            if (seen.Add(method)) pending.Enqueue(method);
        }

        foreach (var type in module.GetTypes().Where(IsArt).OrderBy(t => t.FullName, StringComparer.Ordinal))
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
                         .OrderBy(m => m.ToString(), StringComparer.Ordinal))
                Visit(method);

        while (pending.TryDequeue(out var method))
        {
            text.Append('\n').Append(method.DeclaringType).Append("::").Append(method).Append('\n');
            if (method.GetMethodBody() is not { } body) continue;
            var typeArguments = method.DeclaringType is { IsGenericTypeDefinition: true } generic ? generic.GetGenericArguments() : null;
            var methodArguments = method.IsGenericMethodDefinition ? method.GetGenericArguments() : null;
            foreach (var local in body.LocalVariables) text.Append(local.LocalType).Append(';');
            foreach (var clause in body.ExceptionHandlingClauses)
                text.Append(clause.Flags).Append(clause.TryOffset).Append(clause.HandlerOffset)
                    .Append(clause.Flags == ExceptionHandlingClauseOptions.Clause ? clause.CatchType : null).Append(';');
            // Most members are named again and again; outside generic code a token means the same everywhere.
            var memo = typeArguments == null && methodArguments == null ? names : new Dictionary<int, string>();
            WriteInstructions(body.GetILAsByteArray() ?? [], token =>
            {
                if (memo.TryGetValue(token, out var known)) return known;
                var resolved = module.ResolveMember(token, typeArguments, methodArguments)!;
                if (resolved.Module != module) libraries.Add(resolved.Module.Assembly.GetName().ToString());
                else if (resolved is MethodBase called) Visit(Definition(called));
                return memo[token] = $"{resolved.DeclaringType}::{resolved}";
            }, token => module.ResolveString(token), token => Convert.ToHexString(module.ResolveSignature(token)), text);
        }
        foreach (var library in libraries) text.Append('\n').Append(library);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16].ToLowerInvariant();
    }

    static bool IsArt(Type type) =>
        type.Namespace is { } name && (name == ArtNamespace || name.StartsWith(ArtNamespace + ".", StringComparison.Ordinal));

    /// <summary>The method as written: not an instantiation of a generic one, nor a member of a constructed generic type.</summary>
    static MethodBase Definition(MethodBase method) => method.Module.ResolveMethod(method.MetadataToken)!;

    /// <summary>Writes each instruction's name and operand, tokens through the given namers.</summary>
    static void WriteInstructions(byte[] il, Func<int, string> member, Func<int, string> literal, Func<int, string> signature, StringBuilder text)
    {
        for (int at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE ? TwoByte[il[at + 1]] : OneByte[il[at]];
            at += code.Size;
            text.Append(code.Name).Append(' ');
            switch (code.OperandType)
            {
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    text.Append(il[at]);
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    text.Append(BitConverter.ToUInt16(il, at));
                    at += 2;
                    break;
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    text.Append(member(BitConverter.ToInt32(il, at)));
                    at += 4;
                    break;
                case OperandType.InlineString:
                    text.Append('"').Append(literal(BitConverter.ToInt32(il, at))).Append('"');
                    at += 4;
                    break;
                case OperandType.InlineSig:
                    text.Append(signature(BitConverter.ToInt32(il, at)));
                    at += 4;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    text.Append(BitConverter.ToInt64(il, at));
                    at += 8;
                    break;
                case OperandType.InlineSwitch:
                    int count = BitConverter.ToInt32(il, at);
                    for (int i = 0; i <= count; i++) text.Append(BitConverter.ToInt32(il, at + 4 * i)).Append(',');
                    at += 4 + 4 * count;
                    break;
                default: // InlineBrTarget, InlineI, ShortInlineR
                    text.Append(BitConverter.ToInt32(il, at));
                    at += 4;
                    break;
            }
            text.Append(';');
        }
    }
}
