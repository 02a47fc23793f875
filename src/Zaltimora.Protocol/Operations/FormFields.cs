using System.Collections.Concurrent;
using System.Reflection;

namespace Zaltimora.Protocol;

/// <summary>
/// A record of posted fields: its constructor's parameters are the fields, by their names on the wire. One that is
/// nullable, or has a default, may be left out.
/// </summary>
public sealed class FormFields
{
    static readonly ConcurrentDictionary<Type, FormFields> Known = new();

    readonly ConstructorInfo constructor;
    readonly (string Name, Type Type, bool Optional, object? Default)[] fields;

    FormFields(Type type)
    {
        constructor = type.GetConstructors().Single();
        var nullability = new NullabilityInfoContext();
        fields =
        [
            .. constructor
                .GetParameters()
                .Select(parameter =>
                    (
                        parameter.Name!,
                        // Read as the type that it makes optional: every request reads its fields.
                        Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType,
                        parameter.HasDefaultValue
                            || nullability.Create(parameter).ReadState == NullabilityState.Nullable,
                        parameter.HasDefaultValue ? parameter.DefaultValue : null
                    )
                ),
        ];
    }

    public static FormFields Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    /// <summary>The record of a form's fields, each read as <see cref="FormValue.Write"/> writes it.</summary>
    /// <param name="field">The posted text of a field, or null when the form does not carry it.</param>
    /// <param name="owner">What the form is for, as its refusal names it.</param>
    /// <exception cref="UnreadableField">A field that the record needs is missing, or not written as its type is.</exception>
    public object Read(Func<string, string?> field, string owner)
    {
        var values = new object?[fields.Length];
        for (var i = 0; i < fields.Length; i++)
        {
            var (name, type, optional, absent) = fields[i];
            if (field(name) is not { } text)
                values[i] = optional ? absent : throw new UnreadableField(owner, name, "is missing");
            else if (!FormValue.TryRead(type, text, out values[i]))
                throw new UnreadableField(owner, name, $"is not {FormValue.Expected(type)}");
        }
        return constructor.Invoke(values);
    }

    /// <inheritdoc cref="Read(Func{string, string?}, string)"/>
    public static T Read<T>(Func<string, string?> field) => (T)Of(typeof(T)).Read(field, typeof(T).Name);
}

/// <summary>A posted field that a record cannot be read from: it is missing, or not written as its type is.</summary>
public sealed class UnreadableField(string operation, string field, string problem)
    : FormatException($"{operation}: \"{field}\" {problem}.")
{
    public string Field { get; } = field;
}
