-- The player whose code a text carried, when the server sent it: a number's window is counted for each player apart.
ALTER TABLE smsInbox ADD COLUMN requester TEXT NOT NULL DEFAULT '';
DROP INDEX smsInboxByNumber;
CREATE INDEX smsInboxByNumber ON smsInbox (number, requester, sentAt);
CREATE INDEX mobileTextsByPlayerAndNumber ON mobileTexts (number, userID, sentAt);
