using Newtonsoft.Json;

namespace Kestrel.BriskActionGraph;

/// <summary>A stat that can be shown as a fraction and as a text.</summary>
public abstract class BaseProgressStat : Stat<float>
{
    [Stored] private string _nameKey = "";

    /// <summary>Raised with the next value when it will read differently from the present one.</summary>
    public event Action<float>? ValueVisiblyChanged;

    [JsonProperty] public virtual bool IsUpdating { get; set; }

    public string NameKey => _nameKey;

    public abstract float GetProgress();

    public abstract string GetValueString();

    public override void Init()
    {
        base.Init();
        IsUpdating = false;
    }

    protected void OnValueVisiblyChanged(float nextValue) => ValueVisiblyChanged?.Invoke(nextValue);
}
