namespace Hexbury.Core;

/// <summary>Says that an array's entries stand for the members of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumNamedArrayAttribute(Type enumeration) : Attribute
{
    public readonly string[] names = Enum.GetNames(enumeration);
}
