using System.Collections;
using Kestrel.Engine.Rendering;

namespace Kestrel.UI.Effects;

/// <summary>Runs one number of a material between two values at a steady speed, from wherever it stands.</summary>
public sealed class MaterialFloatAnimator : Behaviour
{
    [Stored] private Material _material = null!;
    [Stored] private float _startValue;
    [Stored] private float _endValue = 5;
    [Stored] private float _animationSpeed = 25;
    [Stored] private string _propertyName = "_Size";

    private Coroutine? _animation;

    public void PlayForward() => Play(_startValue, _endValue);

    public void PlayBackward() => Play(_endValue, _startValue);

    protected override void OnStart() => _material.Properties.Set(_propertyName, _startValue);

    private void Play(float from, float to)
    {
        StopCoroutine(_animation);
        _animation = StartCoroutine(Animate(to, direction: to < from ? -1 : 1));
    }

    private IEnumerator Animate(float to, int direction)
    {
        var currentValue = _material.Properties.GetFloat(_propertyName);
        while ((to - currentValue) * direction > 0)
        {
            currentValue = Maths.MoveTowards(currentValue, to, Clock.DeltaTime * _animationSpeed);
            _material.Properties.Set(_propertyName, currentValue);
            yield return null;
        }
    }
}
