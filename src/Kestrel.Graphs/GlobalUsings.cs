global using Kestrel.AddressableData;
global using Knotwork;
