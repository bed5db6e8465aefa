/*
 * Checks that QorvelEncryption turns text into Base64 cipher text and back, and that it logs an
 * error and throws when the input or the pass phrase will not do. Each test gets its own TestHost,
 * whose log collects the errors, and the constructor sets the pass phrase.
 */
namespace Qorvel.Online.Tests;

public sealed class CipherTests : IDisposable
{
    private readonly TestHost _host = new();

    public CipherTests() => Deployment.Instance.passPhrase = "a pass phrase of thirty-two char";

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The expected lengths are 64 bytes plus the padded text. Texts of 0 and 20 UTF-8 bytes fill
    /// one block, giving 96; a text of exactly 32 bytes gains a whole block of padding, giving 128.
    /// </summary>
    [Theory]
    [InlineData("", 96)]
    [InlineData("crème brûlée 🍮", 96)]
    [InlineData("exactly one block of 32 bytes...", 128)]
    public void A_text_comes_back_from_a_fresh_cipher_text_of_32_byte_blocks(string text, int length)
    {
        var cipherText = QorvelEncryption.Encrypt(text);
        Assert.Equal(length, Convert.FromBase64String(cipherText).Length);
        Assert.NotEqual(cipherText, QorvelEncryption.Encrypt(text));
        Assert.Equal(text, QorvelEncryption.Decrypt(cipherText));
    }

    [Theory]
    [InlineData(64)]
    [InlineData(100)]
    public void A_cipher_text_without_whole_blocks_is_logged_and_refused(int length)
    {
        Assert.ThrowsAny<Exception>(() => QorvelEncryption.Decrypt(Convert.ToBase64String(new byte[length])));
        Assert.Single(_host.TakeErrors());
    }

    [Fact]
    public void There_is_no_built_in_pass_phrase()
    {
        // The restart drops the pass phrase that the constructor set.
        _host.Restart();
        Assert.Throws<InvalidOperationException>(() => QorvelEncryption.Encrypt("text"));
        Assert.Single(_host.TakeErrors());
    }
}
