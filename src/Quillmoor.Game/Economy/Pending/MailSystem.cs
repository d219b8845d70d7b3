namespace Quillmoor.Economy;

// PENDING: the whole type.
public class MailSystem
{
    public Mail? GetMailById(string id) => null; // PENDING: unfinished
}
