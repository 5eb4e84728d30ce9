-- Codes and texts are forgotten by their age, so that what one sender's texts leave behind is bounded by time.
CREATE INDEX mobileCodesByTime ON mobileCodes (sentAt);
CREATE INDEX smsInboxByTime ON smsInbox (sentAt);
