global using Kestrel.AddressableData;
