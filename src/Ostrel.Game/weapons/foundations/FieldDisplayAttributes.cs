// Markers that say how an inspector should show a field. The running game never reads them.

/// <summary>Shows the field as a bar whose maximum is the named property.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class kvexBarDisplayAttribute(string maxValueProperty, bool showJuntInPlayMode = false) : Attribute
{
    public readonly string maxValueProperty = maxValueProperty;
    public readonly bool showJuntInPlayMode = showJuntInPlayMode;
}

/// <summary>Shows the field only while the properties, named with commas between them, hold the values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class kvexCheckPropertyAttribute(string propertyNames, params object?[] values) : Attribute
{
    public readonly List<CheckValue> checkValues = [.. propertyNames.Split(',').Zip(values, (name, value) => new CheckValue(name, value))];
    public bool hideInInspector;
    public bool invertResult;

    public readonly record struct CheckValue(string property, object? value)
    {
        public bool isValid => value != null;
    }
}

/// <summary>Shows a help box with the field.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public class kvexHelpBoxAttribute(string text, kvexHelpBoxAttribute.MessageType messageType = default, int lineSpace = 0) : Attribute
{
    public readonly string text = text;
    public readonly MessageType messageType = messageType;
    public readonly int lineSpace = lineSpace;

    public enum MessageType
    {
        None = 0,
        Info = 1,
        Warning = 2,
    }
}

/// <summary>Shows the field as a range between two limits.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class kvexMinMaxAttribute(float minLimit = 0f, float maxLimit = 1f) : Attribute
{
    public readonly float minLimit = minLimit;
    public readonly float maxLimit = maxLimit;
}

/// <summary>Shows a labelled separator before the field.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public class kvexSeparator(string label, string tooltip = "", string style = "", int fontSize = 15) : Attribute
{
    public readonly string label = label;
    public readonly string tooltip = tooltip;
    public readonly string style = style;
    public readonly int fontSize = fontSize;
}

/// <summary>Shows a bool as a choice between two labels.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class kvexToggleOptionAttribute(string label, string falseValue, string trueValue) : Attribute
{
    public readonly string label = label;
    public readonly string falseValue = falseValue;
    public readonly string trueValue = trueValue;
}

/// <summary>Shows the field as a choice among texts.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class kvexSelectableStringAttribute(string tittle, string selectableText) : Attribute
{
    public readonly string tittle = tittle;
    public readonly string selectableText = selectableText;
}
