using System.Globalization;

namespace Qorvel.DebugTools;

/// <summary>Edits a vector with a field for each component.</summary>
public abstract class VectorSerialization : TypeSerialization
{
    protected static void ShowComponents(params ReadOnlySpan<(TextField Field, float Value)> components)
    {
        foreach (var (field, value) in components)
            ShowText(field, value.ToString("G7", CultureInfo.CurrentCulture));
    }

    /// <summary>The other components are the member's as they are now. A text that is no number changes nothing.</summary>
    protected void Change<T>(string text, Func<T, float, T> withComponent)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out float typed) && cell?.Value is T vector)
            ChangeValue(withComponent(vector, typed));
    }
}

/// <summary>Edits x and y.</summary>
public sealed class Vector2Serialization : VectorSerialization
{
    public readonly TextField inputFieldX;
    public readonly TextField inputFieldY;

    public Vector2Serialization()
    {
        inputFieldX = CreateField(OnInputXChanged);
        inputFieldY = CreateField(OnInputYChanged);
        Children = [new Row(DebugLook.Gap) { Children = [inputFieldX, inputFieldY] }];
    }

    public override void DisplayValue(object? value)
    {
        if (value is Vector2 vector)
            ShowComponents((inputFieldX, vector.X), (inputFieldY, vector.Y));
        else
            WarnOfWrongType(value, nameof(Vector2));
    }

    private void OnInputXChanged(string text) => Change<Vector2>(text, (vector, x) => vector with { X = x });

    private void OnInputYChanged(string text) => Change<Vector2>(text, (vector, y) => vector with { Y = y });
}

/// <summary>Edits x, y and z.</summary>
public sealed class Vector3Serialization : VectorSerialization
{
    public readonly TextField inputFieldX;
    public readonly TextField inputFieldY;
    public readonly TextField inputFieldZ;

    public Vector3Serialization()
    {
        inputFieldX = CreateField(OnInputXChanged);
        inputFieldY = CreateField(OnInputYChanged);
        inputFieldZ = CreateField(OnInputZChanged);
        Children = [new Row(DebugLook.Gap) { Children = [inputFieldX, inputFieldY, inputFieldZ] }];
    }

    public override void DisplayValue(object? value)
    {
        if (value is Vector3 vector)
            ShowComponents((inputFieldX, vector.X), (inputFieldY, vector.Y), (inputFieldZ, vector.Z));
        else
            WarnOfWrongType(value, nameof(Vector3));
    }

    private void OnInputXChanged(string text) => Change<Vector3>(text, (vector, x) => vector with { X = x });

    private void OnInputYChanged(string text) => Change<Vector3>(text, (vector, y) => vector with { Y = y });

    private void OnInputZChanged(string text) => Change<Vector3>(text, (vector, z) => vector with { Z = z });
}
