namespace Kestrel.Init;

/// <summary>Runs start-up actions once, each after those that it depends on.</summary>
public interface IInitManager : IService
{
    void AddInitAction(InitAction action);

    void Process();

    void Clear();
}

/// <summary>Wants a call once start-up has made or run it.</summary>
public interface IInitializable
{
    void Init();
}
