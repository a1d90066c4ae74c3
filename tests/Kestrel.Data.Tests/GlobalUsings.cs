global using Kestrel.AddressableData;
global using Kestrel.Engine.Content;
global using static Kestrel.AddressableData.AddressableData;
