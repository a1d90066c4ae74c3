namespace Kestrel;

/// <summary>A source of random numbers. Upper bounds are never drawn.</summary>
public interface IRandom
{
    float Next();

    double NextDouble();

    int Next(int size);

    int Next(int low, int high);
}
