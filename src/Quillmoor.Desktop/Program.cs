using System.Reflection;
using Kestrel.Engine.Desktop;

return DesktopHost.Run("Quillmoor", Assembly.Load("Quillmoor"));
