namespace Quillmoor.Abilities;

/// <summary>The arithmetic of a thrown arc.</summary>
public static class ParabolaUtility
{
    /// <summary>A point of the arc, which rises <paramref name="maxHeight"/> above the straight line halfway along.</summary>
    public static Vector3 SampleParabola(Vector3 start, Vector3 end, float progress, float maxHeight) =>
        Vector3.Blend(start, end, progress) + Vector3.Up * (4 * progress * (1 - progress) * maxHeight);

    public static float ConvertProgressValue(float currentProgress, float timeIncrement, float smoothing, float moveSpeed) =>
        MathF.Min(currentProgress + timeIncrement * moveSpeed * smoothing, 1);

    public static List<Vector3> GeneratePath(Vector3 start, Vector3 end, float speed, float maxHeight, float smoothing)
    {
        List<Vector3> path = [start];
        var step = speed / Vector3.Distance(start, end) * speed * smoothing;

        // With no speed or no smoothing the sum would never get there.
        for (var progress = 0f; progress < 1 && step > 0;)
        {
            progress += step;
            path.Add(SampleParabola(start, end, MathF.Min(progress, 1), maxHeight));
        }

        return path;
    }
}
