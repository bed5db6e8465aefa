namespace Zestory.Engine;

public sealed partial class Animator
{
    private readonly Dictionary<string, float> _values = [];
    private readonly HashSet<string> _triggers = [];

    /// <summary>Parameters need no declaration: one that was never set is false or 0.</summary>
    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _values[name] = value;

    /// <summary>It stays set until a transition uses it, it is reset, or the animator is disabled.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name)
    {
        if (_triggers.Count > 0)
            _triggers.Remove(name);
    }
}
