namespace Gunwerk;

// Markers that say how an inspector should lay a component out. The running game never reads them.

/// <summary>Shows a button that calls the named method.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public class kvexButtonAttribute(string label, string function, Type type, bool enabledJustInPlayMode = true, int id = 0) : Attribute
{
    public readonly string label = label;
    public readonly string function = function;
    public readonly Type type = type;
    public readonly bool enabledJustInPlayMode = enabledJustInPlayMode;
    public readonly int id = id;
}

/// <summary>Shows the component under a header.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class kvexClassHeaderAttribute(string header, bool openClose, string iconName, bool useHelpBox, string helpBoxText) : Attribute
{
    public readonly string header = header.ToUpperInvariant();
    public readonly bool openClose = openClose;
    public readonly string iconName = iconName;
    public readonly bool useHelpBox = useHelpBox;
    public readonly string helpBoxText = helpBoxText;

    public kvexClassHeaderAttribute(string header, string helpBoxText) : this(header, true, "kvexShooterIcon", true, helpBoxText)
    {
    }
}

/// <summary>Shows the field under a tab.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class kvexEditorToolbarAttribute(
    string title, bool useIcon = false, string icon = "", bool overrideIcon = false, bool overrideChildOrder = false) : Attribute
{
    public readonly string title = title;
    public readonly bool useIcon = useIcon;
    public readonly string icon = icon;
    public readonly bool overrideIcon = overrideIcon;
    public readonly bool overrideChildOrder = overrideChildOrder;
}

/// <summary>Shows the field only when the named bool property allows it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class kvexHideInInspectorAttribute(string refbooleanProperty, bool invertValue = false, bool hideProperty = false) : Attribute
{
    public readonly string refbooleanProperty = refbooleanProperty;
    public readonly bool invertValue = invertValue;
    public readonly bool hideProperty = hideProperty;
}

/// <summary>Shows the field without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class kvexReadOnlyAttribute(bool justInPlayMode = true) : Attribute
{
    public readonly bool justInPlayMode = justInPlayMode;
}

/// <summary>Shows the field only while the named enumeration property has one of the values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class kvexShowIfTypeAttribute(string refEnumPropertyName, object[] targetEnumValues, bool invert = false) : Attribute
{
    public readonly string refEnumPropertyName = refEnumPropertyName;
    public readonly object[] targetEnumValues = targetEnumValues;
    public readonly bool invert = invert;
}

/// <summary>Shows an enumeration field as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class kvexEnumFlagAttribute(string? enumName = null) : Attribute
{
    public readonly string? enumName = enumName;
}
