namespace Kestrel;

/// <summary>The listeners to an instruction's signal. Adding the only listener a second time changes nothing.</summary>
internal struct SignalHandlers
{
    public BriskAction? Handlers { get; private set; }

    public void Add(BriskAction? handler)
    {
        if (Handlers != handler)
            Handlers += handler;
    }

    public void Remove(BriskAction? handler) => Handlers -= handler;
}
