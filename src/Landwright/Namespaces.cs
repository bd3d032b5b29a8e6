// PLACEHOLDER: lets the global usings resolve until every folder has a type.
namespace Corvane { static class CorvaneAnchor; }
namespace Landwright.Board { static class BoardAnchor; }
namespace Landwright.Core { static class CoreAnchor; }
namespace Landwright.Game { static class GameAnchor; }
namespace Landwright.Mp { static class MpAnchor; }
namespace Landwright.Net { static class NetAnchor; }
namespace Landwright.Online { static class OnlineAnchor; }
namespace Landwright.Rewards { static class RewardsAnchor; }
namespace Landwright.Shell { static class ShellAnchor; }
namespace Landwright.Shop { static class ShopAnchor; }
namespace Landwright.Stage { static class StageAnchor; }
namespace Landwright.UI { static class UIAnchor; }
namespace Landwright.World { static class WorldAnchor; }
