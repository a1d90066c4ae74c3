namespace Kestrel;

/// <summary>The one instance of its kind, which any code reaches through <see cref="Services"/>.</summary>
public interface IService
{
    event BriskAction? ServiceUnregistered;

    void SignalServiceUnregistered();
}
