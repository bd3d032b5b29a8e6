// PLACEHOLDER: lets the global usings resolve until every folder has a type.
namespace Landwright.Platform.Numerics { static class NumericsAnchor; }
namespace Landwright.Platform.Scenes { static class ScenesAnchor; }
namespace Landwright.Platform.Storage { static class StorageAnchor; }
