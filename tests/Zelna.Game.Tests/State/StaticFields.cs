using System.Collections;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zelna.Game.Tests.State;

/// <summary>
/// The static state of an assembly, found by reflection: every static field the code can change.
/// That is each field that is not constant or read-only, each read-only collection that can be
/// added to, and each read-only array of nullable slots (a cache filled at run time). Read-only
/// tables and shared wait objects cannot change and are left out; a table held in a collection
/// type that can be added to is taken for state, so type it read-only.
/// </summary>
internal static class StaticFields
{
    const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly NullabilityInfoContext Nullability = new();

    public static IEnumerable<FieldInfo> Of(Assembly assembly) =>
        assembly.GetTypes()
            .Where(t => !t.IsGenericTypeDefinition && !IsGenerated(t))
            .SelectMany(t => t.GetFields(Declared))
            .Where(f => !f.IsLiteral && !IsGeneratedField(f) && (!f.IsInitOnly || CanAddTo(f.FieldType) || IsSlotArray(f)))
            .OrderBy(Name, StringComparer.Ordinal);

    public static string Name(FieldInfo field) => $"{field.DeclaringType!.FullName}.{field.Name}";

    /// <summary>What a value looks like, comparable across two loads of the assembly.</summary>
    public static string Shape(object? value) => value switch
    {
        null => "null",
        string s => $"\"{s}\"",
        bool b => b ? "true" : "false",
        Delegate d => $"delegate x{d.GetInvocationList().Length}",
        Array a => $"{a.GetType().GetElementType()!.Name}[{a.Length}] {string.Concat(a.Cast<object?>().Select(e => e is null ? '-' : '+'))}",
        ICollection c => $"{c.GetType().Name}[{c.Count}]",
        IFormattable f when value.GetType().IsPrimitive || value.GetType().IsEnum => f.ToString(null, CultureInfo.InvariantCulture),
        DateTime or TimeSpan or decimal => ((IFormattable)value).ToString(null, CultureInfo.InvariantCulture),
        _ when value.GetType().IsValueType => $"{value.GetType().Name} {Fields(value)}",
        _ => value.GetType().FullName!,
    };

    /// <summary>Changes the field so that its shape differs; false when the test knows no way.</summary>
    public static bool Dirty(FieldInfo field)
    {
        var type = field.FieldType;
        object? value = field.GetValue(null);
        if (field.IsInitOnly) return value is not null && (IsSlotArray(field) ? FillSlot((Array)value) : AddTo(value));
        object? dirty = value is null ? Make(type) : Changed(value, type);
        if (dirty is null && value is null) return false;
        field.SetValue(null, dirty);
        return Shape(dirty) != Shape(value);
    }

    static object? Changed(object value, Type type) => value switch
    {
        bool b => !b,
        float f when float.IsInfinity(f) => 0f,
        double d when double.IsInfinity(d) => 0d,
        string s => s + " dirty",
        DateTime d => d.AddDays(1),
        TimeSpan t => t.Add(TimeSpan.FromSeconds(1)),
        Enum e => Enum.ToObject(type, Convert.ToInt64(e, CultureInfo.InvariantCulture) + 1),
        _ when type.IsPrimitive => Convert.ChangeType(Convert.ToDouble(value, CultureInfo.InvariantCulture) + 1, type, CultureInfo.InvariantCulture),
        _ when type.IsValueType => Bumped(value),
        // A reference the reset must make again reads as missing; one it must clear is already dirty.
        _ => null,
    };

    /// <summary>A value for an empty field: a do-nothing handler, or an object made without running its constructor.</summary>
    static object? Make(Type type)
    {
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod("Invoke")!;
            var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }
        if (type == typeof(string)) return "dirty";
        if (Nullable.GetUnderlyingType(type) is { } inner) return Activator.CreateInstance(inner);
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, 1);
        var concrete = type.IsAbstract || type.IsInterface ? Implementation(type) : type;
        return concrete is null ? null : RuntimeHelpers.GetUninitializedObject(concrete);
    }

    static Type? Implementation(Type type) =>
        type.Assembly.GetTypes().FirstOrDefault(t => !t.IsAbstract && !t.IsInterface && !t.ContainsGenericParameters && type.IsAssignableFrom(t));

    // A boxed copy, each of its number fields one up.
    static object Bumped(object value)
    {
        object copy = RuntimeHelpers.GetObjectValue(value);
        foreach (var f in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (f.FieldType.IsPrimitive && f.FieldType != typeof(bool) && f.FieldType != typeof(char))
                f.SetValue(copy, Convert.ChangeType(Convert.ToDouble(f.GetValue(copy), CultureInfo.InvariantCulture) + 1, f.FieldType, CultureInfo.InvariantCulture));
        return copy;
    }

    static string Fields(object value) =>
        string.Join(",", value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(f => Convert.ToString(f.GetValue(value), CultureInfo.InvariantCulture)));

    static bool CanAddTo(Type type) => AddMethod(type) is not null;

    static MethodInfo? AddMethod(Type type) =>
        type.IsArray || type.IsInterface ? null : type.GetMethods(BindingFlags.Instance | BindingFlags.Public).FirstOrDefault(m => m.Name is "Add" or "Push" or "Enqueue" && m.GetParameters().Length is 1 or 2);

    static bool AddTo(object collection)
    {
        var add = AddMethod(collection.GetType())!;
        var args = add.GetParameters().Select((p, i) => i == 0 ? Key(p.ParameterType) : Default(p.ParameterType)).ToArray();
        add.Invoke(collection, args);
        return true;
    }

    static object? Key(Type type) => type == typeof(string) ? "dirty" : Default(type) ?? Make(type);

    static object? Default(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    static bool IsSlotArray(FieldInfo field) =>
        field.IsInitOnly && field.FieldType.IsArray && Nullability.Create(field).ElementType?.ReadState == NullabilityState.Nullable;

    static bool FillSlot(Array slots)
    {
        if (slots.Length == 0) return false;
        slots.SetValue(slots.GetValue(0) is null ? Make(slots.GetType().GetElementType()!) : null, 0);
        return true;
    }

    static bool IsGenerated(Type type) =>
        type.Name.StartsWith('<') || type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsGenerated(outer));

    // Auto-property backing fields are state; lambda caches and other compiler fields are not.
    static bool IsGeneratedField(FieldInfo field) =>
        field.Name.StartsWith('<') && !field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal);
}
