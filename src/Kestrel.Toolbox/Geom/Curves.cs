namespace Kestrel.Geom;

/// <summary>A number that varies as t runs from 0 to 1.</summary>
public interface ICurve
{
    float GetPosition(float t);

    float Ease(float current, float initialValue, float totalChange, float duration);
}

/// <summary>A run of points, with the direction of travel at each.</summary>
public interface ISegmentsProvider
{
    int Count { get; }

    Vector3 Segment(int i);

    Vector3 Tangent(int i);
}

/// <summary>A spline through control points.</summary>
public interface I3dSpline : IEnumerable<Vector3>
{
    int Count { get; }

    Vector3 ControlPoint(int index);

    void AddControlPoint(Vector3 w);

    void MoveControlPoint(int index, Vector3 w);

    void RemoveControlPoint(int index);

    float GetArcLength();

    Vector3 GetPosition(float t);

    Vector3 GetPositionAfter(int index, float t);
}
