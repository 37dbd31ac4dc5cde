namespace Cinderframe.Platform.Animation;

/// <summary>Compares a parameter with a value. A bare trigger or bool is tested as greater than 0.</summary>
public readonly record struct ParameterTest(string Parameter, bool IfLess, bool IfEqual, bool IfGreater, float Value)
{
    public bool Passes(float actual) => actual < Value ? IfLess : actual > Value ? IfGreater : IfEqual;
}
