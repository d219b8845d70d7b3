#pragma warning disable IDE0161
// PENDING: remove once every area holds a type.
namespace Quillmoor.Ads { public static class AdsArea; }
namespace Quillmoor.Analytics { public static class AnalyticsArea; }
namespace Quillmoor.Characters { public static class CharactersArea; }
namespace Quillmoor.Content { public static class ContentArea; }
namespace Quillmoor.Cutscenes { public static class CutscenesArea; }
namespace Quillmoor.Economy { public static class EconomyArea; }
namespace Quillmoor.Events { public static class EventsArea; }
namespace Quillmoor.Game { public static class GameArea; }
namespace Quillmoor.Match3.Board { public static class BoardArea; }
namespace Quillmoor.Match3.Pieces { public static class PiecesArea; }
namespace Quillmoor.Match3.Presentation { public static class PresentationArea; }
namespace Quillmoor.Match3.Rules { public static class RulesArea; }
namespace Quillmoor.Offers { public static class OffersArea; }
namespace Quillmoor.Quests { public static class QuestsArea; }
namespace Quillmoor.Server { public static class ServerArea; }
namespace Quillmoor.Services { public static class ServicesArea; }
namespace Quillmoor.Social { public static class SocialArea; }
namespace Quillmoor.Tools { public static class ToolsArea; }
namespace Quillmoor.UI { public static class UIArea; }
namespace Quillmoor.World { public static class WorldArea; }
