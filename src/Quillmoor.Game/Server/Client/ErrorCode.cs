/*
 * Numbers the reasons a call can fail; a refusal that decodes to UndefinedServerError makes the
 * client log a warning.
 */
namespace Quillmoor.Server;

/// <summary>The codes of a <see cref="ServerError"/>.</summary>
public enum ErrorCode
{
    NetworkError = -1,
    UndefinedServerError = 0,
    MethodNotFound = 1,
    InvalidInput = 2,
    Unauthorized = 3,
    InvalidSignature = 4,
    AccessDenied = 5,
    InvalidServiceType = 99,
    StateCheckMismatch = 100,
    FacebookError = 101,
    ClientOutdated = 200,
}
