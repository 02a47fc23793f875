namespace Zaltimora.Game.Economy;

/// <summary>What the mailbox shows of a mail beyond the words that the server sent.</summary>
public static class MailTexts
{
    extension(MensajeMailBasico mail)
    {
        /// <summary>The mail's age in its largest unit, and never less than a minute.</summary>
        public string Fecha => mail.FechaSpan.ToStringFormatTwitter();
    }

    extension(MensajeMailRecarga mail)
    {
        /// <summary>Answers at once when the name is known, and otherwise when the social network has.</summary>
        public void GetFirstName(Action<string> callback)
        {
            if (mail.nombre.Length > 0)
                callback(mail.nombre);
            else
                ZNDFacebookManager.Instance.GetFirstName(mail.idfacebook, name => callback(mail.nombre = name));
        }

        public string GetProfileURL() => ZNDFacebookManager.ProfileAddress(mail.idfacebook);
    }
}
