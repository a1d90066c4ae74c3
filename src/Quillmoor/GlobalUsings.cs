global using Kestrel;
global using Kestrel.AddressableData;
global using Kestrel.BriskActionGraph;
global using Kestrel.BriskServices;
global using Kestrel.ReactiveCollections;
global using Knotwork;
global using Newtonsoft.Json;
