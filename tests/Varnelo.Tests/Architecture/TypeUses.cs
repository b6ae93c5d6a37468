/*
 * Finds what a type depends on by reflection and by decoding the IL of its methods, which lets
 * LayerOrderTests see uses that no signature shows. Of gathers the declared signatures and hands
 * each body to Tokens, which walks the instructions and resolves the members they name. AddMember
 * turns those members into types, and Add reduces each type to its plain definition in one shared
 * set. Nested types are not followed, so a caller must pass them in themselves.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Varnelo.Tests.Architecture;

/// <summary>
/// The types one type of an assembly touches: its base and interfaces, the signatures of its
/// fields and methods, their locals, and every type, method and field token in their bodies
/// (lambdas, iterators and async steps are nested types, so they count with the type around them).
/// </summary>
static class TypeUses
{
    /// <summary>
    /// The operand type tells Tokens how many bytes follow each opcode.
    /// </summary>
    static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(op => op.Value, op => op.OperandType);

    /// <summary>
    /// Inherited members are left to the type that declares them. Static also brings in the type
    /// initializer, where static field initializers run.
    /// </summary>
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static IEnumerable<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        if (type.BaseType != null) Add(found, type.BaseType);
        foreach (var i in type.GetInterfaces()) Add(found, i);
        foreach (var f in type.GetFields(Declared)) Add(found, f.FieldType);
        foreach (var m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (m is MethodInfo info) Add(found, info.ReturnType);
            foreach (var p in m.GetParameters()) Add(found, p.ParameterType);
            // Null for methods without IL, such as abstract and extern ones.
            var body = m.GetMethodBody();
            if (body == null) continue;
            foreach (var local in body.LocalVariables) Add(found, local.LocalType);
            foreach (var member in Tokens(m, body.GetILAsByteArray()!)) AddMember(found, member);
        }
        return found;
    }

    static void AddMember(HashSet<Type> found, MemberInfo member)
    {
        switch (member)
        {
            case Type t: Add(found, t); break;
            case MethodBase m:
                if (m.DeclaringType != null) Add(found, m.DeclaringType);
                // Type arguments of the method itself appear nowhere in its declaring type, so
                // they are added here.
                if (m.IsGenericMethod) foreach (var a in m.GetGenericArguments()) Add(found, a);
                break;
            case FieldInfo f:
                if (f.DeclaringType != null) Add(found, f.DeclaringType);
                Add(found, f.FieldType);
                break;
        }
    }

    /// <summary>
    /// Unwraps arrays, references and pointers and splits constructed generics: List&lt;Made[]&gt;
    /// is recorded as List&lt;&gt; and Made.
    /// </summary>
    static void Add(HashSet<Type> found, Type type)
    {
        if (type.IsGenericParameter) return;
        if (type.HasElementType)
        {
            Add(found, type.GetElementType()!);
            return;
        }
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            foreach (var a in type.GetGenericArguments()) Add(found, a);
            type = type.GetGenericTypeDefinition();
        }
        found.Add(type);
    }

    /// <summary>The members named by the metadata tokens of a method body.</summary>
    static IEnumerable<MemberInfo> Tokens(MethodBase method, byte[] il)
    {
        var module = method.Module;
        // Tokens in generic code may refer to type parameters, which ResolveMember can bind only
        // with these arguments.
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            // 0xFE marks a two-byte opcode: FE 01 becomes 0xFE01, or -511 as a short, the form
            // OpCode.Value uses for keys.
            short code = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var operand = Operands[code];
            if (operand is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
                yield return module.ResolveMember(BitConverter.ToInt32(il, at), typeArgs, methodArgs)!;
            // The step must be exact, or operand bytes would be read as opcodes. A switch holds a
            // count and that many four-byte offsets, so three targets take 16 bytes.
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }
}
