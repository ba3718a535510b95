namespace Tonelane.Core;

/// <summary>Reads enum values as data files write them: by their exact name, never by number.</summary>
public static class EnumName
{
    public static T Parse<T>(string name)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name.Trim())
            ? Enum.Parse<T>(name)
            : throw new FormatException($"'{name}' is not a {typeof(T).Name}.");
}
